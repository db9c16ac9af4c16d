namespace Ringlight.Game.Screens;

/// <summary>What the menu shows for one of its modes.</summary>
/// <param name="Name">Of the page's node.</param>
/// <param name="Title">A <see cref="TextId"/>.</param>
/// <param name="Frame">The sprite of the neon frame.</param>
/// <param name="Light">The colour that the frame casts on the page.</param>
sealed record ModePage(GameMode Mode, string Name, float IndicatorX, uint Title, string Frame, Color Light)
{
    public static readonly ModePage[] All =
    [
        new(GameMode.Classic, "Classic", -50, TextId.ModeClassic, GlobalConst.UI_MENUUI_GAMEMODEFG_CLASSIC, Color.Hex(0x2F8BFF)),
        new(GameMode.Double, "Double", 0, TextId.ModeDiamond, GlobalConst.UI_MENUUI_GAMEMODEFG_DOUBLE, Color.Hex(0xB04BFF)),
        new(GameMode.OneRing, "OneRing", 50, TextId.ModeHoneycomb, GlobalConst.UI_MENUUI_GAMEMODEFG_ONERING, Color.Hex(0xFF7A4A)),
    ];

    /// <returns>-1 for a mode that has no page.</returns>
    public static int IndexOf(GameMode mode) => Array.FindIndex(All, page => page.Mode == mode);
}
