/*
 * Turns the rule pages by sliding one strip that holds them all, with a marker that follows below.
 * Both arrows go through TurnTo, which keeps the index, the two tweens and the state of the arrows
 * in step. The index outlives closing, so the screen opens again where it was.
 */
namespace Ringlight.Game.Screens;

/// <summary>The rules, on three pages. It opens on the page where the player left it.</summary>
public sealed class GameRuleUI : GameRuleUIBase
{
    public new const string NAME = nameof(GameRuleUI);
    public const int MaxIndex = 2;
    public const float PageDistance = -576, HandlerDistance = 50;

    const float TurnTime = 0.5f;

    int _curIndex;
    Tween? _pageTweener, _handlerTweener;

    /// <summary>
    /// Centres the three dots around the middle page: -50, 0 and 50.
    /// </summary>
    public static float MarkerX(int index) => (index - 1) * HandlerDistance;

    public void AddIndex() => TurnTo(_curIndex + 1);

    public void ReduceIndex() => TurnTo(_curIndex - 1);

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_Close.Clicked += BtnEvnt_Close;
        Btn_Left.Clicked += BtnEvnt_Left;
        Btn_Right.Clicked += BtnEvnt_Right;
        UpdateArrows();
    }

    // The bar shares this canvas, and would otherwise lie behind the backdrop.
    protected override void OnShow(object?[] paras) => UIManager.Instance.ShowGameUI(ResBarUI.NAME);

    protected override void OnClose()
    {
        // Finishes a turn cut short by closing, so strip and marker rest at the page that
        // _curIndex names.
        _pageTweener?.Complete();
        _handlerTweener?.Complete();
    }

    static void BtnEvnt_Close() => UIManager.Instance.CloseGameUI(NAME);

    void BtnEvnt_Left() => ReduceIndex();

    void BtnEvnt_Right() => AddIndex();

    void TurnTo(int index)
    {
        if (index is < 0 or > MaxIndex)
            return;
        _curIndex = index;
        // A quick second turn starts from wherever the strip is; the old tween must not pull
        // against the new one.
        _pageTweener?.Kill();
        _handlerTweener?.Kill();
        _pageTweener = Gobj_pages.MoveLocalXTo(index * PageDistance, TurnTime);
        _handlerTweener = Gobj_PageHanderFG.MoveLocalXTo(MarkerX(index), TurnTime);
        UpdateArrows();
    }

    void UpdateArrows() => (Btn_Left.Interactable, Btn_Right.Interactable) = (_curIndex > 0, _curIndex < MaxIndex);
}
