/*
 * Runs the announcement from its opening to its close. OnInitialize binds the nodes and the
 * clicks, and each OnShow resets the scales, picks the sprites and starts the opening. A click on
 * the background or on the confirm button shrinks the box, and UIManager closes the screen when
 * that tween ends.
 */
namespace Ringlight.Game.Legacy;

/// <summary>Announces a colour that has been dealt for the first time. Shown with the number of its <see cref="RingColor"/>.</summary>
public sealed class NewColorUI : NewColorUIBase
{
    public new const string NAME = nameof(NewColorUI);

    const float BoxTime = 0.3f, RingTime = 0.4f;

    /// <summary>
    /// Set by the first click and cleared by the next OnShow, so that further clicks during the
    /// shrinking do not start a second close.
    /// </summary>
    bool isCloseing;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        BindingBtnEvent();
        Txt_Tip.Value = CommonFunction.GetConstString(TextId.NewColor);
    }

    protected override void OnShow(object?[] paras)
    {
        // Closing shrinks only the root, so the ring and the glow would otherwise still be at full
        // size when the box opens again.
        Gobj_Root.Scale = Img_CountDown.Node.Scale = Img_Glow.Node.Scale = Vector2.Zero;
        // Without a number as the first argument the ring is red.
        SetRingColor(paras is [int color, ..] ? color : (int)RingColor.Red);
        isCloseing = false;
        OpenAnimation();
        PlayOpenUISound();
    }

    static void PlayOpenUISound() =>
        SoundManager.Instance.PlayerSound(Rng.Range(0, 10) < 5 ? GlobalConst.SOUND_GAME_ENJOY : GlobalConst.SOUND_GAME_NEWCOLOR);

    void BindingBtnEvent()
    {
        Btn_BG.Clicked += BtnEvnt_BG;
        Btn_Confirm.Clicked += BtnEvnt_Confirm;
    }

    void SetRingColor(int color)
    {
        string sprite = FormattableString.Invariant($"color_{color}_{RingsData.Big}");
        Img_CountDown.ShowSprite(sprite);
        // The glow shows only while ProtectionEye is 0, and its sprite is set only then; its name
        // is the ring's with _0 added.
        Img_Glow.Node.SetActive(PlayerData.Instance.ProtectionEye == 0);
        if (Img_Glow.Node.ActiveSelf)
            Img_Glow.ShowSprite(sprite + "_0");
    }

    /// <summary>
    /// Ring and glow start to grow only when the box has opened, so the whole takes 0.3 + 0.4 = 0.7
    /// s.
    /// </summary>
    void OpenAnimation() => Gobj_Root.ScaleTo(1, BoxTime).Eased(Ease.OutBack).Then(() =>
    {
        Img_CountDown.Node.ScaleTo(1, RingTime).Eased(Ease.OutBack);
        Img_Glow.Node.ScaleTo(1, RingTime).Eased(Ease.OutBack);
    });

    void BtnEvnt_BG() => DoCloseAnimation();

    void BtnEvnt_Confirm() => DoCloseAnimation();

    // The screen counts as showing until its box is gone.
    void DoCloseAnimation()
    {
        if (isCloseing)
            return;
        isCloseing = true;
        Gobj_Root.ScaleTo(0, BoxTime).Eased(Ease.InBack).Then(() => UIManager.Instance.CloseGameUI(NAME));
    }
}
