using Ringlight.Providers;

namespace Ringlight.Tests.Screens;

/// <summary>Gold, the four items and the allowance: what the player owns, or a change of it.</summary>
readonly record struct Stocks(int Gold = 0, int Bombs = 0, int Undos = 0, int Refreshes = 0, int Revives = 0, int Magic = 0)
{
    public static readonly Stocks AtFirst = new(200, 3, 3, 3, 5, 3);

    public static Stocks Owned => Of([.. Enum.GetValues<StoreItemType>().Select(CommonFunction.GetItemNum)]);

    public static Stocks Of(int[] counts) => new(counts[0], counts[1], counts[2], counts[3], counts[4], counts[5]);

    public static Stocks operator +(Stocks a, Stocks b) =>
        new(a.Gold + b.Gold, a.Bombs + b.Bombs, a.Undos + b.Undos, a.Refreshes + b.Refreshes, a.Revives + b.Revives, a.Magic + b.Magic);
}

/// <summary>The paths and steps that the tests of the reward screens share.</summary>
static class Collector
{
    public const string MenuButtons = "MenuUINewUI/FadeObj/ControlObj/";
    public const string DailyButton = MenuButtons + "DailyRewardBtn";
    public const string GiftButton = MenuButtons + "OnlineGiftBtn";
    public const string AchievementsButton = "MenuUINewUI/AchievementBtn";
    public const string BagButton = "ResBarUI/Bag";
    public const string GoldOnBar = "ResBarUI/ResBar/GoldNum";
    public const string FirstMilestone = "AchievementUI/ProgressReward/RewardItem/Icon";

    /// <summary>A player who has never signed in. With a video ready, the menu offers it 3.6 seconds after the start.</summary>
    public static TestGame BeforeSignIn(AdsMode ads = AdsMode.Ok) =>
        new(new DriverOptions { Prefs = { ["key_DailyReward"] = "" }, Services = new() { Ads = ads } });

    public static string AchievementRow(int index) => $"AchievementUI/Scroll View/Viewport/Content/{index:D5}";

    /// <summary>Taps, and waits for what opens or closes.</summary>
    public static void Go(this Driver game, string path)
    {
        game.Tap(path);
        game.Wait(0.5);
    }

    /// <summary>Taps the screen's left edge, where a pop-up has only its veil.</summary>
    public static void TapBeside(this Driver game)
    {
        game.Press(6, 700);
        game.Release();
    }

    /// <summary>What the bar and the open bag say.</summary>
    public static Stocks ReadBag(this Driver game) => Stocks.Of(
    [
        .. Enumerable.Range(0, 5).Select(row => $"BagUI/root/Scroll View/Viewport/Content/{row:D5}/Num").Prepend(GoldOnBar)
            .Select(path => int.Parse(game.Text(path), System.Globalization.CultureInfo.InvariantCulture)),
    ]);
}
