namespace Ringlight.Game.Screens;

// How the achievement screen and the tip draw a row's icon.
public sealed partial class AchieveManager
{
    readonly Dictionary<string, Sprite?> AchievementIcons = [];

    /// <summary>A missing sprite is remembered too, so that a scrolling list logs it once.</summary>
    public Sprite? GetAchievementIcon(string icon)
    {
        if (!AchievementIcons.TryGetValue(icon, out var sprite))
            AchievementIcons[icon] = sprite = ResourceManager.Instance.LoadSprite(icon);
        return sprite;
    }

    public Color GetAchieveIconColor(int colorNum) => colorNum switch
    {
        1 => Color.Bytes(180, 255, 180),
        2 => Color.Bytes(182, 208, 255),
        3 => Color.Bytes(211, 187, 255),
        4 => Color.Bytes(255, 173, 112),
        _ => Color.White,
    };
}
