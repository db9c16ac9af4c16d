/*
 * Shows each screen by name in a fresh game, checks that its view is active under the expected
 * canvas, then closes it and waits for the view to go inactive. The table of canvases supplies
 * both the test cases and the expected parents. Screens that read arguments when shown get them
 * from a switch on the name.
 */
namespace Ringlight.Tests.Game.UI;

public sealed class ScreenFactoryTests
{
    static readonly Dictionary<string, string[]> NamesByCanvas = new()
    {
        ["BottomCanvas"] =
            ["GameClassicModeUINewUI", "GameDoubleModeUINewUI", "GameOneRingModeUINewUI", "MenuUI", "MenuUINewUI", "TestUI"],
        ["MiddleCanvas"] =
        [
            "AchievementUI", "GameClassicModeUI", "GameDoubleModeUI", "GameOneRingModeUI", "GameOverUINewUI",
            "GameTimeModeUI", "MessageBoxUI", "StoreTypeUI", "StoreUI",
        ],
        ["TopCanvas"] =
        [
            "AchieveTipUI", "BagUI", "EvaluationUI", "GDPRUI", "GameModeUI", "GameOverUI", "GameRuleUI", "GetAwardUI", "GiftUI",
            "GoldFlyUI", "HintMessageBoxUI", "HintUI", "NativeAdUI", "NewColorUI", "ResBarUI", "SettingUI", "SignUI",
        ],
    };

    /// <summary>
    /// The union takes names from both the table and the factory, without duplicates. A name that
    /// the factory knows but the table lacks therefore still runs, and fails at the canvas check.
    /// </summary>
    public static TheoryData<string> Names => [.. NamesByCanvas.Values.SelectMany(names => names).Union(UIManager_GetUIClass.Names)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_screen_shows_on_its_canvas_and_closes_without_an_error(string name)
    {
        using var game = new TestGame();
        game.Wait(1);
        game.Show(name, ArgumentsOf(name));
        var view = game.Get(name);
        Assert.True(game.IsShowing(name) && view.ActiveInHierarchy);
        Assert.Contains(name, NamesByCanvas[view.Parent!.Name]);

        game.Wait(2);
        game.Do(() => UIManager.Instance.CloseGameUI(name));
        game.WaitUntil(() => !view.ActiveInHierarchy, withinSeconds: 2);
    }

    /// <summary>
    /// A name without an entry is shown with no arguments, so a screen that starts to need some
    /// must be added here.
    /// </summary>
    static object?[] ArgumentsOf(string name) => name switch
    {
        "GameOverUI" => [120, 80, GameMode.Classic],
        "GameOverUINewUI" => [120, 80, GameMode.Classic, 90, 4, 1],
        "GetAwardUI" => [new GetAwardInfo("item_magic", 1, "")],
        "GiftUI" => [new GiftInfo(1, "Title", "Description", "Collect", true, new() { [(uint)StoreItemType.Bomb] = 1 }, null, null)],
        "MessageBoxUI" => [null, null, 80, 120, 0],
        "NewColorUI" => [(int)RingColor.Pink],
        "StoreTypeUI" => [StoreItemType.Bomb],
        "StoreUI" => [StoreType.ITEM],
        "TestUI" => [1, 2],
        _ => [],
    };
}
