/*
 * Compares the language the widget shows with the player's when it is created, and on each later
 * call to ChangeLanguage. If they differ, it records the new one, loads the matching font and
 * size, and replaces the sprite or the text. It does not watch for changes itself, so a switch of
 * language during play needs that call.
 */
using System.Globalization;

namespace Ringlight.Game.UI;

/// <summary>
/// Only Image is treated differently; Text and UIText take the same path.
/// </summary>
public enum LocalizationComType
{
    Text,
    UIText,
    Image,
}

/// <summary>Keeps the label or the picture on its node in the player's language.</summary>
public sealed class LocalizationLanguage : Component
{
    Font? textFont;
    int fontSize;

    /// <summary>A <see cref="TextId"/> in decimal, or a sprite's name without its language suffix.</summary>
    public string key { get; set; } = "";

    public LocalizationInfo ChineseInfo { get; set; } = new();
    public LocalizationInfo EnglishInfo { get; set; } = new();
    public LocalizationInfo DEInfo { get; set; } = new();
    public LocalizationComType type { get; set; }

    /// <summary>The language that the widget shows now.</summary>
    public EAppLanguage currentLanguae { get; set; } = EAppLanguage.English;

    public void ChangeLanguage()
    {
        // A widget already marked with the player's language is left untouched, so one that must
        // be filled at creation has to start with another value.
        if (currentLanguae == PlayerData.Instance.CurrentLanguage)
            return;
        // Must precede LoadFont, which chooses by this value.
        currentLanguae = PlayerData.Instance.CurrentLanguage;
        LoadFont();
        if (type == LocalizationComType.Image && Node.Get<Image>() is { } image)
        {
            image.Sprite = GetSprite();
            image.SetNativeSize();
        }
        else if (type != LocalizationComType.Image && Node.Get<Text>() is { } text)
        {
            // Stays null when the key is empty, and the label then keeps its font and size.
            if (textFont is not null)
                (text.Font, text.FontSize) = (textFont, fontSize);
            text.Value = GetText();
        }
    }

    public void LoadFont()
    {
        if (type == LocalizationComType.Image || key.Length == 0)
            return;
        var info = currentLanguae switch
        {
            EAppLanguage.DE => DEInfo,
            EAppLanguage.Chinese => ChineseInfo,
            _ => EnglishInfo,
        };
        (textFont, fontSize) = (ResourceManager.Instance.LoadFont(info.fontName), info.fontSize);
    }

    /// <summary>
    /// A key that is not a whole number in range gives an empty text.
    /// </summary>
    public string GetText() => uint.TryParse(key, CultureInfo.InvariantCulture, out uint id) ? CommonFunction.GetConstString(id) : "";

    public Sprite? GetSprite() =>
        ResourceManager.Instance.LoadSprite(CommonFunction.GetSpriteNameByType(key, PlayerData.Instance.CurrentLanguage));

    protected override void OnCreate() => ChangeLanguage();
}
