/*
 * Stages the sign-in, the gift, the bag, the achievements and the tip that announces one. Most
 * scenes go through Tapping, which turns a list of saved values into options, waits for the menu,
 * taps a chain of paths and then runs an optional last step. The tip scenes trigger an achievement
 * through Arrive or Achieve, or at once with a shorter wait, and differ in which screen is open
 * before or after it.
 */
namespace Ringlight.Drive.Gallery;

sealed class RewardScenes : GalleryArea
{
    const string Buttons = "MenuUINewUI/FadeObj/ControlObj/";
    const string Achievements = "MenuUINewUI/AchievementBtn";
    const string Bag = "ResBarUI/Bag";
    const double MenuOpening = 2.2;

    /// <summary>
    /// Ids are a hundred per kind plus the level, both counted from 1: the first entry, 5, gives
    /// 101 to 105, and the sixth, 2, gives 601 and 602. That makes 40 ids. The award scene takes
    /// the first seven, 101 to 105 with 201 and 202, so the order matters.
    /// </summary>
    static readonly uint[] Everything =
    [
        .. new[] { 5, 5, 5, 5, 5, 2, 1, 4, 4, 3, 1 }
            .SelectMany((levels, kind) => Enumerable.Range(1, levels).Select(level => (uint)(100 * (kind + 1) + level))),
    ];

    /// <summary>
    /// A mixed list: rewards already taken, two completed and still to be collected (701 and 802),
    /// and two with progress only. Ids not named here get no entry in the save.
    /// </summary>
    static readonly (string, object)[] Veteran =
    [
        .. InState(EAchievementState.GotReward, 101, 102, 201, 301, 401, 402, 501, 502, 801, 901, 902, 1001),
        .. InState(EAchievementState.Completed, 701, 802),
        ("AchieveCountRewardRecord_1", 1), ("AchievementProgress_1008", 840), ("AchievementProgress_1006", 180),
    ];

    public override GalleryScene[] Scenes =>
    [
        Tapping("sign-in-first-day", [Buttons + "DailyRewardBtn"], ("key_DailyReward", "")),
        Tapping("sign-in-last-day", [Buttons + "DailyRewardBtn"], ("key_DailyReward", "2026-02-28T09:00:00_7")),
        Tapping("sign-in-claimed", [Buttons + "DailyRewardBtn"], ("key_DailyReward", "2026-03-01T09:00:00_4")),
        Tapping("gift-waiting", [Buttons + "OnlineGiftBtn"]),
        Tapping("gift-ready", [Buttons + "OnlineGiftBtn"], ("key_OnlineGiftIdx", 4), ("key_OnlineGiftTime", 900)),
        Tapping("bag-empty", [Bag], ("BombNum", 0), ("RollBackNum", 0), ("RefreshNum", 0), ("ReviveItemCount", 0)),
        Tapping("bag-full", [Bag], ("BombNum", 128), ("RollBackNum", 42), ("RefreshNum", 7), ("ReviveItemCount", 99999)),
        Tapping("bag-in-store", [Buttons + "StoreBtn", Bag]),
        Tapping("achievements-empty", [Achievements]),
        Tapping("achievements", [Achievements], Veteran),
        Tapping("achievements-unfinished", [Achievements, "AchievementUI/Toggle"], Veteran),
        Tapping("achievements-end", [Achievements, "AchievementUI/Scroll View/ScrollbarVertical"], Veteran, game =>
        {
            // The same bar is dragged 300 here to reach the end and 50 in the next scene to stop
            // on the way.
            game.Swipe("AchievementUI/Scroll View/ScrollbarVertical", 0, 300);
            game.Wait(0.5);
        }),
        Tapping("achievements-middle", [Achievements, "AchievementUI/Scroll View/ScrollbarVertical"], Veteran, game =>
        {
            game.Swipe("AchievementUI/Scroll View/ScrollbarVertical", 0, 50);
            game.Wait(0.5);
        }),
        Tapping("achievements-all-done", [Achievements, "AchievementUI/Toggle"], InState(EAchievementState.GotReward, Everything)),
        Tapping("award", [Achievements, "AchievementUI/ProgressReward/RewardItem/Icon"],
            InState(EAchievementState.GotReward, Everything[..7])),
        new("achievement-tip", game =>
        {
            game.StartMode(GameMode.Classic);
            Achieve(game);
        }),
        Tapping("achievement-tip-arriving", [], game =>
        {
            // The wait is short to catch the tip on its way in; Arrive gives it 0.4 and Achieve a
            // full second.
            game.Do(() => AchieveManager.Instance.TriggerEnter(EAchievementType.DiamondScore, 300));
            game.Wait(0.12);
        }),
        Tapping("achievement-tip-menu", [], Achieve),
        Tapping("achievement-tip-store", ["MenuUINewUI/FadeObj/ResBar/OpenStoreBtn"], Achieve),
        Tapping("achievement-tip-achievements", [Achievements], Achieve),

        // The tip comes in first and a screen opens over it, as the result does after a score completes on the last move of a game.
        new("achievement-tip-then-result", game =>
        {
            game.StartMode(GameMode.Classic);
            game.LoseGame();
            // The button has to be ready before the tip is triggered, so that the tap follows 0.4
            // seconds after it and the result opens while the tip is still up.
            game.WaitUntil(() => game.CanTap("MessageBoxUI/Root/NextBtn1"));
            Arrive(game);
            game.Tap("MessageBoxUI/Root/NextBtn1");
            game.CloseAd();
            game.Wait(1);
        }),
        Tapping("achievement-tip-then-store", [], game =>
        {
            Arrive(game);
            game.Tap(Buttons + "StoreBtn");
            game.Wait(1);
        }),
        new("achievement-tip-then-bag", game =>
        {
            game.StartMode(GameMode.Classic);
            Arrive(game);
            game.Tap(Bag);
            game.Wait(1);
        }),
    ];

    /// <summary>
    /// Leaves the tip just in, so that the caller can open a screen over it.
    /// </summary>
    static void Arrive(Driver game)
    {
        game.Do(() => AchieveManager.Instance.TriggerEnter(EAchievementType.DiamondScore, 300));
        game.Wait(0.4);
    }

    // The tip at rest, for a row with a level badge.
    static void Achieve(Driver game)
    {
        game.Do(() => AchieveManager.Instance.TriggerEnter(EAchievementType.DiamondScore, 300));
        game.Wait(1);
    }

    /// <summary>
    /// The state is stored as its number, boxed as an int and not as the enum: id 701 becomes the
    /// key AchievementState_701.
    /// </summary>
    static (string, object)[] InState(EAchievementState state, params uint[] ids) =>
        [.. ids.Select(id => ($"AchievementState_{id}", (object)(int)state))];

    static GalleryScene Tapping(string name, string[] taps, params (string, object)[] save) => Tapping(name, taps, save, null);

    static GalleryScene Tapping(string name, string[] taps, Action<Driver> then) => Tapping(name, taps, [], then);

    /// <summary>
    /// The other two overloads end here, one with no last step and the other with an empty save. A
    /// key given twice in the save makes ToDictionary throw.
    /// </summary>
    static GalleryScene Tapping(string name, string[] taps, (string, object)[] save, Action<Driver>? then) => new(name, game =>
    {
        // The menu is still opening when the game starts, and its buttons are tapped only after
        // that.
        game.Wait(MenuOpening);
        foreach (string path in taps)
        {
            game.Tap(path);
            // Each screen gets the same time to open, since the next path may lie inside it.
            game.Wait(2.4);
        }
        then?.Invoke(game);
    })
    {
        Options = new() { Prefs = save.ToDictionary() },
    };
}
