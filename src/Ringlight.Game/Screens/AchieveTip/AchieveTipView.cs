namespace Ringlight.Game.Screens;

/// <summary>A strip in the resource bar's line, between the gold and the bag: the one place where it hides nothing of a game.</summary>
static class AchieveTipView
{
    const float Width = 292, MedalScale = 0.62f;

    // From the medal to the middle of the strip, and to the left edge of the words.
    const float Middle = 112, TextLeft = 38;

    static readonly Vector2 Anchor = new(0.5f + 6f / Viewport.Width, 1 + 32f / Viewport.Height);

    public static Node Build()
    {
        var icon = Picture("Icon", "ach_all",
            Picture("Lv", "CJLV_1").At(0, -31),
            RewardViews.Tick("Completed", 48).Filled(Fill.Clockwise, 0).At(228 / MedalScale, 0)).Scaled(MedalScale).Anchored(Anchor);
        var plate = Group("Plate",
            Picture("Card", "card_lit").Sized(Width, 64).At(Middle, -2),
            Particles.Emitter("Twinkle", Particles.Twinkle with { Rate = 5, Radius = (24, 34), Size = (12, 22) }, Theme.Gold),
            Picture("BG", "AchieveBg_1").Scaled(MedalScale * 0.9f),
            Label("Caption", Theme.Caption.Sized(15).In(Theme.Gold)).Says(TextId.Achieved).Within(168).Aligned(Anchors.Left)
                .At(TextLeft, 13),
            Label("Name", Theme.Number.Sized(23)).Within(168).Aligned(Anchors.Left).At(TextLeft, -10));
        return Screen(plate.With(new Follower { Leader = icon }), icon).With<CanvasGroup>();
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
