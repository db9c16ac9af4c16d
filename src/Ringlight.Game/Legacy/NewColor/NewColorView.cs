/*
 * Builds the announcement's pop-up, whose node names NewColorUIBase looks up. Glow and CountDown
 * begin as flat white and get their sprites from NewColorUI when it is shown.
 */
namespace Ringlight.Game.Legacy;

static class NewColorView
{
    /// <summary>
    /// Shared by the radiance, the well, the glow and the ring, which keeps them centred on one
    /// another.
    /// </summary>
    const float RingY = 44;

    public static Node Build() => RewardViews.PopUp(VeilButton("BG"), Panel("Root", size: (440, 480),
        RewardViews.Radiance("Radiance", Theme.Quiet, 290).At(0, RingY),
        Header("TitleBG", Label("Title", Theme.Heading).Within(380).Says(TextId.NewColorBanner)),
        Picture("Well", "cell_well").At(0, RingY),
        Flat("Glow", Color.White).At(0, RingY),
        Flat("CountDown", Color.White).At(0, RingY),
        Label("Tip", Theme.Body).Wrap(380, 60).At(0, -96),
        PrimaryButton("Confirm", Label("Caption").Says(TextId.NewColorConfirm)).Sized(220, 64).At(0, -176)));
}
