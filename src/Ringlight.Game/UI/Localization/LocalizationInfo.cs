namespace Ringlight.Game.UI;

/// <summary>The type that one label is set in, for one language.</summary>
public sealed record LocalizationInfo(string fontName = GlobalConst.ENGLISHFONTNAME, int fontSize = 25);
