namespace Ringlight.Game.Data;

/// <summary>The keys of the three text tables, assets/Config/ConstStringData*.json. Captions of views start at 100.</summary>
public static partial class TextId
{
    // Billing
    public const uint AdsAlreadyRemoved = 3;
    public const uint NoNetwork = 4;
    public const uint StoreNotReady = 5;
    public const uint CannotRestore = 6;

    // Modes
    public const uint ModeClassic = 14;
    public const uint ModeDiamond = 15;
    public const uint ModeHoneycomb = 16;

    // Dialogs
    public const uint ExitTitle = 17;
    public const uint ExitQuestion = 18;
    public const uint Yes = 19;
    public const uint No = 20;
    public const uint NewColor = 27;
    public const uint RestartTitle = 28;
    public const uint RestartQuestion = 29;
    public const uint SignInForLeaderboards = 33;

    // Revive offer. {0} is the number of revives owned, or of chances left.
    public const uint RevivesTooFew = 35;
    public const uint OneChanceLeft = 36;
    public const uint RevivesOwned = 37;
    public const uint ChancesLeft = 38;

    // Settings and rating
    public const uint Rules = 40;
    public const uint Sound = 41;
    public const uint RestorePurchases = 42;
    public const uint EyeProtection = 43;
    public const uint RateGame = 44;
    public const uint RemoveAds = 45;
    public const uint ThanksForRating = 46;
    public const uint SubmitRating = 47;
    public const uint RateLater = 48;
    public const uint Off = 49;
    public const uint On = 50;

    // Store, sharing, rewards and items
    public const uint SoldOut = 55;
    public const uint Share = 57; // {0} is a blank followed by the address of the store page.
    public const uint SignTitle = 58;
    public const uint SignDay = 59; // {0} is the day's number.
    public const uint GiftTitle = 61;
    public const uint NothingLeftToday = 62;
    public const uint GiftReady = 63;
    public const uint GiftCollected = 64;
    public const uint GiftNotReady = 65;
    public const uint GiftCountdown = 66; // {0} is minutes, {1} seconds.
    public const uint NothingToRollBack = 67;
    public const uint NothingToBomb = 68;
    public const uint SignCancel = 69;
    public const uint Collect = 70;
    public const uint NoVideo = 71;
    public const uint ItemReceived = 72; // A toast of the form text#icon#text: {0} is the item's sprite, {1} the count.
    public const uint NoGamesService = 73;
    public const uint NotEnoughGold = 74;

    // Captions of the award, the sign-in, the bag and the achievements
    public const uint AwardTitle = 230;
    public const uint AwardAllowance = 231;
    public const uint AwardConfirm = 232;
    public const uint SignHint = 233;
    public const uint SignAndMore = 234;
    public const uint BagTitle = 235;
    public const uint BagToStore = 236;
    public const uint AchievementsTitle = 237;
    public const uint MilestoneHint = 238;
    public const uint OnlyUncompleted = 239;
    public const uint AllAchieved = 240;
    public const uint Achieved = 241;

    // Over the board
    public const uint NewColorBanner = 100;

    // The prompt to rate the game
    public const uint RatePromptTitle = 76;
    public const uint RatePromptQuestion = 77;
    public const uint RatePromptAccept = 78;
    public const uint RatePromptDecline = 79;
}
