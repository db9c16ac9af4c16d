/*
 * Lists the errands that KillRunner interrupts, each with its script, its save and, for some, a
 * stored game. The scripts use Go for taps that only lead somewhere and Do, Buy, Watch or Drop for
 * deeds. KillRunner compares the save after each deed and throws if two are alike, so a deed added
 * here must leave the save different from every earlier state. The helpers below spell out the
 * paths and the gestures that several errands share.
 */
namespace Ringlight.Drive.Kills;

/// <summary>A few seconds of play whose outcome does not depend on the pieces that are dealt.</summary>
/// <param name="Prefs">What its save holds beyond a new player's.</param>
/// <param name="Arrange">Sets up the stored game, if it needs one.</param>
sealed record Errand(string Name, Action<Rehearsal> Play, (string Key, object Value)[] Prefs, Action<Driver>? Arrange = null);

static class Errands
{
    const string Menu = "MenuUINewUI/FadeObj/ControlObj/", Modes = "MenuUINewUI/FadeObj/MiddleObj/GameModeBg/";
    const string Classic = "GameClassicModeUINewUI/", Offer = "MessageBoxUI/Root/";

    /// <summary>
    /// An errand's name is also its folder name, so it must be unique and valid as one. The order
    /// decides who gets the rounds left over: with 13 errands, 14 rounds give one to each and a
    /// second to the last.
    /// </summary>
    public static readonly Errand[] All =
    [
        new("consent", run => run.Do("GDPRUI/Root/AcceptBtn"), [("_isOpenGDPR", 0)]),
        new("item packs", run => run.Go(Menu + "StoreBtn").Do(ItemPack(0)).Do(ItemPack(1)).Do(ItemPack(2)).Do(ItemPack(1)),
            [("GoldNum", 5000)]),
        new("gold packs", run => run.Go(Menu + "StoreBtn").Go("StoreUI/Toggle/Toggle_Gold").Buy(GoldPack(1)).Buy(GoldPack(3)), []),
        new("free gold", run => run.Go(Menu + "StoreBtn").Go("StoreUI/Toggle/Toggle_Gold").Watch(GoldPack(0)), []),
        new("no advertisements", run => run.Buy(Menu + "NoAdsBtn"), []),
        new("sign-in", run => run.Go(Menu + "DailyRewardBtn").Do("SignUI/boxbg/OK"), [("key_DailyReward", "2020-01-01T10:00:00_7")]),
        new("gift", run => run.Go(Menu + "OnlineGiftBtn").Do("GiftUI/root/Confirm"),
            [("key_OnlineGiftIdx", 1), ("key_OnlineGiftTime", 999)]),
        new("achievements",
            run => run.Wait(1.5).Go("MenuUINewUI/AchievementBtn").Do("AchievementUI/Scroll View/Viewport/Content/00000/GetReward")
                .Wait(1.5).Do("AchievementUI/ProgressReward/RewardItem/Icon"),
            [.. new[] { 101, 201, 301, 401, 501, 601 }.Select(id => ($"AchievementState_{id}", (object)(int)EAchievementState.Completed))]),
        new("settings",
            run => run.Do(Modes + "IncBtn").Go(Menu + "Settings").Do("SettingUI/items/SettingItem_eye/btn_click_eye/bg")
                .Do("SettingUI/items/SettingItem_sound/btn_click_sound/bg"),
            []),
        new("moves", run => run.Resume().Drop(2).Drop(0).Drop(1).Drop(5), [], game => game.SetBoard("R R", piece: "R")),
        new("items", run => run.Resume().Use("Bomb").Drop(4).Use("Refresh"), [], game => game.SetBoard("B . . . GY", piece: "R")),
        new("revive", run => run.Resume().Drop(0).Wait(0.5).Watch(Offer + "VideoBtn"), [], game => game.SetLastMove()),
        new("result", run => run.Resume().Drop(0).Wait(0.5).Do(Offer + "NextBtn1", rest: 3), [("MergeCount", 60), ("MultiLine", 12)],
            game =>
            {
                // Leaves the game one drop from its end, so that the errand reaches the result
                // whatever is dealt.
                game.SetLastMove();

                // An interstitial would send the game to the background, which saves it.
                game.Do(() => PurchaserManager.Instance.RemoveAds(null));
                // The purchase sheet needs a moment before it can be tapped.
                game.Wait(0.5);
                game.Tap("Platform/Purchase/Buy");
            }),
    ];

    /// <summary>
    /// Rows count from 0, so the item packs errand buys the first three packs and then the second
    /// again.
    /// </summary>
    static string ItemPack(int row) => $"StoreUI/Content/ViewItem/Viewport/Content/StoreItemItem{row}/btn_buy";

    static string GoldPack(int row) => $"StoreUI/Content/ViewGold/Viewport/Content/StoreGoldItem{row}/btn_buy";

    /// <summary>
    /// The first tap only opens the purchase sheet; the deed is the confirmation.
    /// </summary>
    static Rehearsal Buy(this Rehearsal run, string button) => run.Go(button).Do("Platform/Purchase/Buy");

    /// <summary>
    /// Opens the stored Classic game from the menu, so the errands that use it need an Arrange to
    /// say what is on the board.
    /// </summary>
    static Rehearsal Resume(this Rehearsal run) => run.Go(Modes + "PageView/Viewport/Content/Classic").Wait(0.4);

    /// <summary>
    /// Cells count from 0 and the piece comes from the first tray place. In the moves errand R and
    /// R lie on 0 and 1, so the R dropped on 2 clears the row and leaves 0 and 1 free for whatever
    /// is dealt next. In the items errand cell 4 holds GY, which is where the bomb goes.
    /// </summary>
    static Rehearsal Drop(this Rehearsal run, int cell) => run.Drag(Classic + "BlockObj/Block0", $"{Classic}Layout/ChessesObj{cell}");

    /// <summary>
    /// The item bar is opened anew for each item, with a short wait for it to come out. The item's
    /// name is part of the button's path, so it must match, as in BombBtn.
    /// </summary>
    static Rehearsal Use(this Rehearsal run, string item) =>
        run.Go(Classic + "PropBtnBG/OpenPropBtn").Wait(0.2).Do($"{Classic}PropBar/{item}Btn").Wait(0.2);
}
