using System.Globalization;

namespace Ringlight.Game.UI;

public static class Captions
{
    /// <summary>Gives a label of a view a fixed <see cref="TextId"/>, which it shows from the moment it is first active.</summary>
    public static Node Says(this Node label, uint id)
    {
        var text = label.Require<Text>();
        var latin = new LocalizationInfo(text.Font!.Name, (int)text.FontSize);
        return label.With(new LocalizationLanguage
        {
            key = id.ToString(CultureInfo.InvariantCulture),
            type = LocalizationComType.UIText,
            EnglishInfo = latin,
            DEInfo = latin,
            ChineseInfo = latin with { fontName = GlobalConst.CHINESEFONTNAME },
            currentLanguae = EAppLanguage.Default,
        });
    }
}
