/*
 * Builds the general dialog with all three buttons on one line, Yes in the middle and the pair at
 * either side, of which HintMessageBoxUI shows Yes or the pair.
 */
namespace Ringlight.Game.Screens;

static class HintMessageBoxView
{
    public static Node Build() => Screen(
        VeilButton("BG"),
        Panel("Root", size: (470, 330),
            Header("TitleBG", Label("Title", Theme.Heading).Within(410)),
            Label("Info", Theme.Body.Sized(25)).At(0, 8).Wrap(400, 130),
            PrimaryButton("Sure", Label("SureTxt")).At(106, -106),
            QuietButton("Cancel", Label("CancelTxt")).At(-106, -106),
            PrimaryButton("Yes", Label("YesTxt")).At(0, -106)).With<PopIn>());
}
