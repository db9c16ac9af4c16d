namespace Ringlight.Game.Screens;

static class AchieveTipView
{
    // Below the bag and the mode screens' buttons, which fill the corner itself.
    static readonly Vector2 Corner = new(1, 0.878f);

    public static Node Build()
    {
        var icon = Picture("Icon", "ach_all",
            Picture("Lv", "CJLV_1").Scaled(0.85f).At(0, -33),
            RewardViews.Tick("Completed", 30).Filled(Fill.Clockwise, 0).At(37, 22)).Anchored(Corner);
        var plate = Group("Plate",
            Picture("Card", "card_lit").Sized(120, 116).At(0, -14),
            Particles.Emitter("Twinkle", Particles.Twinkle with { Rate = 7, Radius = (38, 54), Direction = (-20, 200) }, Theme.Gold),
            Picture("BG", "AchieveBg_1").Sized(74),
            Label("Name", Theme.Number.Sized(17)).Within(104).At(0, -54));
        return Screen(plate.With(new Follower { Leader = icon }), icon);
    }

    /// <summary>Carries the plate along behind the icon. As the icon's child it would be drawn over it.</summary>
    sealed class Follower : Component
    {
        public Node Leader { get; set; } = null!;

        protected override void LateUpdate() => Node.LocalPosition = Leader.LocalPosition;
    }
}
