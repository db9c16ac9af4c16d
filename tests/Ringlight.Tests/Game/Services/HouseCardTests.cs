/*
 * Plays real games and looks at the tips shown in advertising places: the native card, the
 * interstitial and the banner. Each test starts a game of its own, brings the cards through
 * NativeAdManager and WK_AdsManager, and reads the node tree by the paths Card, Ad and Banner from
 * ServiceGames. The expected tips are worked out from TipDeck, so new tips need no change here
 * unless they hold on one board only. Ask must follow a request for a card, because it leaves the
 * services time to answer before the tree is read.
 */
using Ringlight.Providers;
using static Ringlight.Tests.Game.Services.ServiceGames;

namespace Ringlight.Tests.Game.Services;

/// <summary>The tips that the house advertisements show, over each board and in the player's look.</summary>
public sealed class HouseCardTests
{
    static WK_AdsManager Ads => WK_AdsManager.Instance;

    [Fact]
    public void Every_card_and_the_banner_show_only_tips_that_are_true_of_the_board_beneath()
    {
        using var game = Started();
        // The menu stands at both ends, so that the tips of the last board are also shown to be
        // dropped on the way back from a game.
        foreach (var board in (GameMode[])[GameMode.None, GameMode.Classic, GameMode.Double, GameMode.OneRing, GameMode.None])
        {
            if (board == GameMode.None)
                game.Do(() => Main.Instance.ChangeState(MenuState.StateName));
            else
                game.StartMode(board);
            // The keyword is the name of the mode, such as "Classic", which is the word that
            // HoldsOn lists; the menu passes none.
            string keywords = board == GameMode.None ? "" : $"{board}";
            string[] fitting = [.. TipDeck.All.Where(tip => tip.IsTrueUnder(keywords)).Select(tip => tip.Title).Order()];

            var drawn = new List<string>();
            // With n fitting tips this draws n + 1 cards, and the interstitial adds one more. The
            // distinct titles must then equal the whole fitting list, so in n + 2 draws only two
            // may be repeats.
            for (int card = 0; card <= fitting.Length; card++)
            {
                game.Ask(NativeAdManager.Instance.ShowNative);
                drawn.Add(game.Text(Card + "/Face/Title"));
                game.Ask(NativeAdManager.Instance.CloseNative);
            }
            game.Ask(() => Ads.ShowInterstitial("GameOver"));
            drawn.Add(game.Text(Ad + "/Face/Title"));
            game.Back();

            var briefs = new HashSet<string>();
            // The banner changes by itself with time. It is read n + 1 times, 20 seconds apart,
            // and the set swallows a brief that comes round again.
            for (int turn = 0; turn <= fitting.Length; turn++)
            {
                briefs.Add(game.Text(Banner + "/Text"));
                game.Wait(20);
            }

            Assert.Equal(fitting, drawn.Distinct().Order());
            Assert.Equal(TipDeck.All.Where(tip => fitting.Contains(tip.Title)).Select(tip => tip.Brief).Order(), briefs.Order());
        }
    }

    /// <summary>Each card in the place of an advertisement, brought as the game brings it over what it covers.</summary>
    public enum Arrival { TipCardOverTheResult, VideoOverTheReviveOffer, InterstitialOverTheMenu }

    [Theory]
    [InlineData(Arrival.TipCardOverTheResult)]
    [InlineData(Arrival.VideoOverTheReviveOffer)]
    [InlineData(Arrival.InterstitialOverTheMenu)]
    public void A_card_arrives_with_its_ground_whole_so_that_nothing_it_covers_is_read_through_its_words(Arrival arrival)
    {
        // With the revives used up, a loss goes straight to the result; with none used, the revive
        // offer comes first. The two arrivals over a lost game need one each.
        int revivesUsed = arrival == Arrival.TipCardOverTheResult ? GlobalConst.MAXREVIVECOUNT : 0;
        using var game = new TestGame(("ClassicMaxScore", 500), ("DieCount", revivesUsed));
        game.StartMode(GameMode.Classic, score: 100);
        var (readThrough, fadingFrames) = (new List<string>(), 0);
        // The check runs in every frame, since words that show through for a few frames would be
        // gone by the time the waits below are over.
        game.EveryFrame = () =>
        {
            readThrough.AddRange(game.ReadableThroughCards());
            fadingFrames += game.CardFading() ? 1 : 0;
        };
        switch (arrival)
        {
            case Arrival.TipCardOverTheResult:
                game.LoseGame();
                Assert.True(game.IsShowing(GameOverUINewUI.NAME));
                game.Wait(1.5);
                break;
            case Arrival.VideoOverTheReviveOffer:
                // Closed early, back onto the offer.
                game.LoseGame();
                game.Tap("MessageBoxUI/Root/VideoBtn");
                game.Wait(1);
                Assert.True(game.IsShowing(Ad));
                game.Back();
                game.Wait(0.5);
                Assert.True(game.IsShowing(MessageBoxUI.NAME));
                break;
            case Arrival.InterstitialOverTheMenu:
                game.Tap(game.GameScreen + "/TopObj/BackBtn");
                game.Wait(1);
                Assert.True(game.IsShowing(Ad));
                game.Back();
                game.Wait(0.5);
                break;
        }

        Assert.True(readThrough.Count == 0, string.Join('\n', readThrough.Take(8)));
        // The lower bound keeps the check above from passing emptily: with no fade seen, an empty
        // list would prove nothing. The upper bound fails a card that goes on fading.
        Assert.InRange(fadingFrames, 10, 100);
    }

    [Fact]
    public void The_tips_that_hold_on_one_board_only_are_the_ones_about_a_cell_of_three_sizes_and_the_classic_centre()
    {
        // The titles are not sorted here, so their order in the deck counts as well.
        Assert.Equal(["Fill a cell", "Mind the middle"], TipDeck.All.Where(tip => tip.HoldsOn is not null).Select(tip => tip.Title));
        Assert.All(TipDeck.All, tip => Assert.True(tip.HoldsOn is null || tip.HoldsOn.SequenceEqual(["Classic"])));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void With_eye_comfort_on_no_ring_on_a_card_or_in_the_menu_s_opening_glows(int eyeComfort)
    {
        using var game = new TestGame(new DriverOptions { Prefs = { ["ProtectionEye"] = eyeComfort } });
        game.Wait(1);
        Assert.All(Halos(MenuUINewUI.NAME), shows => Assert.Equal(eyeComfort == 0, shows));
        // Assert.All passes on an empty list, so the presence of halos has to be asserted
        // separately.
        Assert.NotEmpty(Halos(MenuUINewUI.NAME));
        game.StartMode(GameMode.Classic);

        // The card comes first and the interstitial second, so that both are up together and the
        // Back below closes the interstitial and leaves the card for the switch.
        game.Ask(NativeAdManager.Instance.ShowNative);
        game.Ask(() => Ads.ShowInterstitial("GameOver"));
        Assert.All(Halos(Card).Concat(Halos(Ad)), shows => Assert.Equal(eyeComfort == 0, shows));
        Assert.NotEmpty(Halos(Ad));

        // The switch on the board's top bar takes effect on a card that is already up.
        game.Back();
        game.Tap(game.GameScreen + "/TopObj/EyeBtn");
        game.Wait(0.1);
        // The expectation is now reversed: a game started with 0 had glowing halos, and the tap
        // has turned them off.
        Assert.All(Halos(Card), shows => Assert.Equal(eyeComfort != 0, shows));

        // Gives one flag for each halo, so a halo that is switched off still counts as present.
        bool[] Halos(string card) =>
            [.. game.Get(card).GetInChildren<Image>().Where(image => image.Node.Name == "Halo").Select(image => image.Enabled)];
    }
}
