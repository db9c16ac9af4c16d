/*
 * Stages what follows a lost game: the revive offer, the result and the advertisements around
 * them. Offer loses a game with chosen numbers, Played goes the whole way from first move to
 * result, and Result opens the result screen directly. The scenes with NoVideo run while the
 * advertisement service has nothing to fill a request with.
 */
using Ringlight.Providers;

namespace Ringlight.Drive.Gallery;

sealed class ResultScenes : GalleryArea
{
    static readonly DriverOptions NoVideo = new() { Services = new() { Ads = AdsMode.NoFill } };
    /// <summary>
    /// Separate from the Seasoned of ModeScenes: it holds the Classic best score and the saved
    /// maxima, and no best for the other modes.
    /// </summary>
    static readonly DriverOptions Seasoned = new()
    {
        Prefs = { ["ClassicMaxScore"] = 512, ["MaxMergeCount"] = 400, ["MaxCombo"] = 7, ["MaxMultiLine"] = 4 },
    };

    public override GalleryScene[] Scenes =>
    [
        new("revive-video", game => Offer(game, best: 512, score: 284, revives: 0)),
        new("revive-video-honeycomb", game =>
        {
            Offer(game, best: 512, score: 284, revives: 0, GameMode.OneRing);
            game.Tap("MessageBoxUI/Root/VideoBtn");
            game.Wait(1.2);
        }),
        // As the video's words fade in over its ground, which hides the offer from the start.
        new("revive-video-arriving", game =>
        {
            Offer(game, best: 512, score: 284, revives: 0);
            game.Tap("MessageBoxUI/Root/VideoBtn");
            // Find gives null until the video is there, and the pattern then fails, so the wait
            // goes on until the words exist and are partly visible.
            game.WaitUntil(() => game.Find("Platform/Ad/Face")?.Get<CanvasGroup>() is { Alpha: > 0.3f });
        }),
        new("revive-items-record", game => Offer(game, best: 120, score: 284, revives: 0)) { Options = NoVideo },
        new("revive-items-too-few", game => Offer(game, best: 12480, score: 10365, revives: 2)) { Options = NoVideo },
        new("result", game => Played(game, GameMode.Classic)) { Options = Seasoned },
        new("result-honeycomb", game => Played(game, GameMode.OneRing)) { Options = Seasoned },
        new("result-record", game => Result(game, 1, 1775, 512, 640, 8, 3)) { Options = Seasoned },
        new("result-doubled", game =>
        {
            // These are score 128450, best 96200, 10480 rings, combo 124 and 112 lines: long
            // numbers in every place, before the doubling.
            Result(game, 4, 128450, 96200, 10480, 124, 112);
            game.Tap("GameOverUINewUI/Root/Center/DoubleBtn");
            // The result is doubled only once the video has been watched, so this comes before the
            // last wait.
            game.WatchVideo();
            game.Wait(1);
        }),
        // Straight from the board, as the tip card's words fade in over the card's ground, which hides the placeholder.
        new("result-card-arriving", game =>
        {
            // DieCount is already at MAXREVIVECOUNT in the save below, so the loss leads to the
            // result with no revive offer to decline.
            game.StartMode(GameMode.Classic, score: 284);
            game.LoseGame();
            game.WaitUntil(() => game.Find("Platform/Native/Face")?.Get<CanvasGroup>() is { Alpha: > 0.3f });
        }) { Options = new() { Prefs = { ["DieCount"] = GlobalConst.MAXREVIVECOUNT } } },
        new("result-nothing-to-show", game => Result(game, 4, 0, 0, 0, 0, 0)) { Options = NoVideo },
        new("result-ads-removed", game =>
        {
            Result(game, 4, 284, 512, 231, 5, 2);
            game.Tap("GameOverUINewUI/Root/ToolsBtn/NoadBtn");
            // Gives the purchase sheet time to appear before its button is tapped.
            game.Wait(0.5);
            game.Tap("Platform/Purchase/Buy");
            game.Wait(1);
        }),
    ];

    static void Offer(Driver game, int best, int score, int revives, GameMode mode = GameMode.Classic)
    {
        // The best score and DieCount are written once the mode has started and before the game is
        // lost, so the offer is made from them. A best of 120 against a score of 284 is a record,
        // and 512 is not. The mode must have a progress entry, or the assignment throws.
        game.StartMode(mode, score: score);
        (PlayerData.Instance.ProgressOf(mode)!.BestScore.Value, PlayerData.Instance.DieCount) = (best, revives);
        game.LoseGame();
        game.Wait(1.4);
    }

    /// <summary>The result of a game played to its end, with the revive declined and the card after it closed.</summary>
    static void Played(Driver game, GameMode mode)
    {
        game.StartMode(mode);
        game.PlayUntilGameOver();
        // The offer comes up some time after the last move, so its button can't be tapped straight
        // away.
        game.WaitUntil(() => game.IsShowing(MessageBoxUI.NAME));
        game.Tap("MessageBoxUI/Root/NextBtn1");
        game.CloseAd();
        game.Wait(5);
    }

    /// <summary>
    /// The numbers are handed to the screen as they are, with no game behind them, so any
    /// combination can be shown. The seconds choose how far the screen has come: 1 catches it
    /// early, 4 late.
    /// </summary>
    static void Result(Driver game, double seconds, int score, int best, int rings, int combo, int lines)
    {
        game.Wait(1);
        game.Show(GameOverUINewUI.NAME, score, best, GameMode.Classic, rings, combo, lines);
        game.Wait(seconds);
    }
}
