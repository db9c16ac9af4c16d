/*
 * Builds the node tree of the store for a single item type, with the wanted item above, the
 * counters in the middle and the packs below.
 */
using static Ringlight.Game.Screens.StorePieces;

namespace Ringlight.Game.Screens;

static class StoreTypeView
{
    /// <summary>
    /// Starts and ends at -3, so the loop has no jump.
    /// </summary>
    static readonly AnimationClip Hover = new("hover", Track.Y("", (0, -3), (1.5f, 4), (3, -3))) { Loops = true };

    public static Node Build()
    {
        // The height is 3.6 * 120 = 432, three rows and part of a fourth; further packs are
        // scrolled to.
        var list = List("ViewItem", 3.6f * ItemRowHeight, ItemRow());

        // The panel is the content itself, so that it ends where the few packs of a kind do.
        list.Child("Viewport/Content").With<Image>(image => image.Sprite = AssetStore.Sprite("panel"));
        return Page(TextId.StoreStockUp, Wanted().At(0, 236).Hidden(), PropBar().At(0, 36), Group("Content", list).At(0, -228));
    }

    /// <summary>
    /// Picture and texts are filled in by ShowWanted, which also makes the block visible.
    /// </summary>
    static Node Wanted() => Group("Wanted",
        RewardViews.Rays(Theme.Accent.WithAlpha(0.3f), 300, secondsATurn: 24),
        Glow("Light", Theme.Accent.WithAlpha(0.45f), 280),
        Picture("Icon", "item_bomb").Sized(104).Playing(Hover),
        Sparkle(Particles.Twinkle with { Radius = (60, 120) }, Theme.Accent),
        Label("Name", Theme.Heading).Within(400).Shadowed().At(0, -106),
        Label("Describe", Theme.Body.In(Theme.Quiet)).Within(500).At(0, -146));
}
