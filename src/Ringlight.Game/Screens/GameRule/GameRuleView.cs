/*
 * Builds the rules screen: a strip with one page for each lesson, the two arrows and the page
 * dots, all placed with the constants of GameRuleUI so that its slides land exactly on a page.
 */
namespace Ringlight.Game.Screens;

static class GameRuleView
{
    const float FootY = -410;

    /// <summary>
    /// PageDistance is negative, so the pages lie at 0, 576 and 1152, and moving the strip to index
    /// times PageDistance brings that page to the middle.
    /// </summary>
    public static Node Build() => PageFrame.Build(TextId.Rules, "Close",
        Group("pages").Holding(Lesson.All.Select((lesson, i) => Page(lesson, i + 1).At(-i * GameRuleUI.PageDistance, 0))),
        IconButton("Left", "icon_back", size: 64).At(-150, FootY),
        IconButton("Right", "icon_next", size: 64).At(150, FootY),
        Group("PageHander")
            .Holding(Lesson.All.Select((_, i) => Picture("Dot", "dot").Sized(14).Tint(Theme.Border).At(GameRuleUI.MarkerX(i), 0)))
            .Holding(Picture("PageHanderFG", "color_4_0").Sized(28).At(GameRuleUI.MarkerX(0), 0)).At(0, FootY));

    static Node Page(Lesson lesson, int number) => Panel(FormattableString.Invariant($"Page{number}"), size: (510, 708),
        Header("TitleBG", Label("Title", Theme.Heading).Within(440).Says(lesson.Title)),
        LessonBoard.Build(lesson).Scaled(0.74f).At(0, 94),
        Label("Rule", Theme.Body.Sized(22)).Wrap(456, 120).At(0, -282).Says(lesson.Rule));
}
