/*
 * Dresses three existing images from an achievement's row, with sprites and colour looked up
 * through AchieveManager.
 */
namespace Ringlight.Game.Screens;

/// <summary>The three pictures by which the list and the tip show an achievement.</summary>
sealed class AchievementMedal(Image background, Image icon, Image level)
{
    public void Show(AchievementData data)
    {
        var achievements = AchieveManager.Instance;
        // A BGID of 0 leaves the background's present sprite in place.
        if (data.BGID != 0)
            background.Sprite = achievements.GetAchievementIcon($"AchieveBg_{data.BGID}");
        icon.Sprite = achievements.GetAchievementIcon(data.Icon);
        icon.Color = achievements.GetAchieveIconColor(data.IconColor);
        // The native size comes from the sprite, so the sprite must be set first.
        icon.SetNativeSize();
        level.Enabled = data.Level != 0;
        if (level.Enabled)
            level.Sprite = achievements.GetAchievementIcon($"CJLV_{data.Level}");
    }
}
