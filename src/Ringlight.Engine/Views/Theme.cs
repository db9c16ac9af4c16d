namespace Ringlight.Engine.Views;

/// <param name="Font">A font's resource name.</param>
public readonly record struct TextStyle(string Font, float Size, Color Color)
{
    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };
}

/// <summary>The colours and type that the game's screens and the services' overlays share.</summary>
public static class Theme
{
    public const string DisplayFont = "showcardgothic";

    /// <summary>The display font's digits alone, so that a huge score does not cost the memory of a huge alphabet.</summary>
    public const string NumeralFont = "numerals";

    public const string BodyFont = "body";

    public static readonly Color Night = Color.Hex(0x090B22);
    public static readonly Color Dusk = Color.Hex(0x1B1F52);
    public static readonly Color Surface = Color.Hex(0x1D2250);
    public static readonly Color Border = Color.Hex(0x39418C);
    public static readonly Color Sunken = Color.Hex(0x121538);
    public static readonly Color BoardLine = Color.Hex(0x2A3070);
    public static readonly Color Bright = Color.Hex(0xF4F6FF);
    public static readonly Color Quiet = Color.Hex(0x9AA3D8);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Confirm = Color.Hex(0x2FE04A);
    public static readonly Color Accent = Color.Hex(0x35E0E0);
    public static readonly Color Alert = Color.Hex(0xFF3B4E);
    public static readonly Color Pink = Color.Hex(0xFF9FCB);

    /// <summary>Over whatever lies behind a pop-up.</summary>
    public static readonly Color Veil = Color.Hex(0x04051A).WithAlpha(0.78f);

    public static readonly TextStyle Score = new(NumeralFont, 80, Bright);
    public static readonly TextStyle Title = new(DisplayFont, 44, Bright);
    public static readonly TextStyle Heading = new(DisplayFont, 34, Bright);
    public static readonly TextStyle Number = new(DisplayFont, 26, Bright);
    public static readonly TextStyle Body = new(BodyFont, 23, Bright);
    public static readonly TextStyle Caption = new(BodyFont, 19, Quiet);

    /// <summary>Small print that is there to be read, or that stands on a card, where a caption would be too dim.</summary>
    public static readonly TextStyle Note = Caption.In(Color.Hex(0xC8CEF2));

    /// <summary>On a quiet or a red button.</summary>
    public static readonly TextStyle ButtonLight = new(DisplayFont, 27, Bright);

    /// <summary>On a green or a gold button.</summary>
    public static readonly TextStyle ButtonDark = ButtonLight.In(Color.Hex(0x10142E));

    /// <summary>Whether rings are drawn with their halo, wherever they are drawn. The game answers from the player's eye comfort.</summary>
    public static Func<bool> RingsGlow
    {
        get => _ringsGlow.Value;
        set => _ringsGlow.Value = value;
    }

    static readonly RunStatic<Func<bool>> _ringsGlow = new(() => () => true);
}
