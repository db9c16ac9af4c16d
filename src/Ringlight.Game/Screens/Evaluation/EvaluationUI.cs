namespace Ringlight.Game.Screens;

/// <summary>The panel on which the player gives the game its stars. <see cref="EvaluationApp"/> holds the rating itself.</summary>
public sealed class EvaluationUI : EvaluationUIBase
{
    public new const string NAME = nameof(EvaluationUI);

    const float SlideTime = 0.3f;

    static readonly Vector2 endpos = new(0, -200);

    CanvasGroup _fade = null!;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        _fade = root.GetOrAdd<CanvasGroup>();

        // Past the screen manager, which would hide the view before it has slid out.
        btn_BGClose.Clicked += () => CloseUI(null);
    }

    protected override void OnShow(object?[] paras)
    {
        Utxt_btn_nexttip_text_nexttip.Value = CommonFunction.GetConstString(TextId.RateLater);
        Utxt_btn_agree_text_agree.Value = CommonFunction.GetConstString(TextId.SubmitRating);
        WK_AdsManager.Instance.HideBannerAd();
    }

    protected override void OnClose()
    {
        if (!UIManager.Instance.IsTheUIShowing(GameOverUINewUI.NAME))
            WK_AdsManager.Instance.ShowBannerAd();
    }

    protected override void DoShowAnimation()
    {
        (Rtrans_Root.AnchoredPosition, _fade.Alpha) = (endpos, 0);
        Slide(Vector2.Zero, alpha: 1);
    }

    protected override void DoCloseAnimation(Action? callback)
    {
        callback?.Invoke();
        Slide(endpos, alpha: 0).Then(() => UIManager.Instance.CloseGameUI(NAME));
    }

    // A slide-out that ran on after the panel was opened again would close it.
    Tween Slide(Vector2 place, float alpha)
    {
        Rtrans_Root.KillTweens();
        _fade.KillTweens();
        _fade.FadeTo(alpha, SlideTime);
        return Rtrans_Root.SlideTo(place, SlideTime);
    }
}
