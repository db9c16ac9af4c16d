namespace Ringlight.Game.Screens;

/// <summary>
/// A strip in the resource bar's line, between the menu's "+" beside the gold and the bag: there it hides no button of any screen, and
/// nothing of a game.
/// </summary>
static class AchieveTipView
{
    const float Width = 244, Height = 64, BandHeight = 80, MedalScale = 0.62f;

    // From the card's left edge to the medal, from the medal to the left edge of the words, and from their end to the card's edge.
    const float MedalInset = 34, TextLeft = 38, TextRight = 14;

    const float Middle = Width / 2 - MedalInset, TextWidth = Width - MedalInset - TextLeft - TextRight;

    static readonly Vector2 Anchor = new(0.5f + 58f / Viewport.Width, 1 + 32f / Viewport.Height);

    public static Node Build()
    {
        var icon = Picture("Icon", "ach_all",
            Picture("Lv", "CJLV_1").At(0, -31),
            RewardViews.Tick("Completed", 36).Filled(Fill.Clockwise, 0).At(new Vector2(21, 17) / MedalScale)).Scaled(MedalScale)
            .Anchored(Anchor);

        // Where the card rests, from the top of the screen to the buttons below. The slide is clipped to it, so that the card comes out
        // of its own place rather than over the bag, and the sparkles stay whole.
        var band = Group("Band").Sized(Width, BandHeight).Anchored(Anchor).At(Middle - AchieveTipUI.Outside.X, AchieveTipUI.Outside.Y);
        var plate = Group("Plate",
            Picture("Card", "card_lit").Sized(Width, Height).At(Middle, -2),
            Particles.Emitter("Twinkle", Particles.Twinkle with { Rate = 5, Radius = (24, 34), Size = (12, 22) }, Theme.Gold),
            Picture("BG", "AchieveBg_1").Scaled(MedalScale * 0.9f),
            Label("Caption", Theme.Caption.Sized(15).In(Theme.Gold)).Says(TextId.Achieved).Within(TextWidth).Aligned(Anchors.Left)
                .At(TextLeft, 13),
            Label("Name", Theme.Number.Sized(23)).Within(TextWidth).Aligned(Anchors.Left).At(TextLeft, -10));
        return Screen(band, plate.With(new Follower { Leader = icon }).With(new ClippedTo { Frame = band }),
            icon.With(new ClippedTo { Frame = band })).With<CanvasGroup>();
    }

    /// <summary>Draws its subtree only within another node's rectangle.</summary>
    sealed class ClippedTo : Component, IDrawModifier
    {
        public Node Frame { get; set; } = null!;

        public void Modify(ref DrawContext context) => context.Clip = context.Clip.Intersect(Frame.WorldRect);
    }

    /// <summary>
    /// Carries the plate along behind the icon; as the icon's child it would be drawn over it. The slide is too short to take the strip
    /// off the screen, so it fades on the way.
    /// </summary>
    sealed class Follower : Component
    {
        public Node Leader { get; set; } = null!;

        protected override void LateUpdate()
        {
            Node.LocalPosition = Leader.LocalPosition;
            Node.Parent!.Require<CanvasGroup>().Alpha = Math.Clamp(0.5f - Leader.AnchoredPosition.X / (2 * AchieveTipUI.Outside.X), 0, 1);
        }
    }
}
