/*
 * Opens the settings from the main menu and goes on to switched entries, the rating and the three
 * pages of rules. Open does the shared part, and the rule pages wait for different times because
 * each is caught at its own moment.
 */
namespace Ringlight.Drive.Gallery;

sealed class SettingScenes : GalleryArea
{
    /// <summary>
    /// These are tails that Open adds to "SettingItem_", so Rating is tapped at
    /// SettingUI/items/SettingItem_evaluation/btn_click.
    /// </summary>
    const string Rules = "rules/btn_click_rules", Rating = "evaluation/btn_click";

    public override GalleryScene[] Scenes =>
    [
        new("settings", game => Open(game)),
        new("settings-switched", game => Open(game, "sound/btn_click_sound/bg", "eye/btn_click_eye/bg")),
        new("settings-rating", game =>
        {
            Open(game, Rating);
            game.Tap("EvaluationUI/Root/bg/Stars/Star4");
            game.Wait(0.5);
        }),
        RulesPage(1, seconds: 3.9),
        RulesPage(2, seconds: 2.3),
        RulesPage(3, seconds: 7.2),
    ];

    static GalleryScene RulesPage(int page, double seconds) => new($"settings-rules-{page}", game =>
    {
        Open(game, Rules);
        // Page 1 needs no turn, and page 3 takes two.
        for (int turn = 1; turn < page; turn++)
            game.Tap("GameRuleUI/Right");
        game.Wait(seconds);
    });

    static void Open(Driver game, params string[] entries)
    {
        game.Tap("MenuUINewUI/FadeObj/ControlObj/Settings");
        game.Wait(1);
        foreach (string entry in entries)
        {
            game.Tap("SettingUI/items/SettingItem_" + entry);
            game.Wait(0.5);
        }
    }
}
