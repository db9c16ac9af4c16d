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
        foreach (var board in (GameMode[])[GameMode.None, GameMode.Classic, GameMode.Double, GameMode.OneRing, GameMode.None])
        {
            if (board == GameMode.None)
                game.Do(() => Main.Instance.ChangeState(MenuState.StateName));
            else
                game.StartMode(board);
            string keywords = board == GameMode.None ? "" : $"{board}";
            string[] fitting = [.. TipDeck.All.Where(tip => tip.IsTrueUnder(keywords)).Select(tip => tip.Title).Order()];

            var drawn = new List<string>();
            for (int card = 0; card <= fitting.Length; card++)
            {
                game.Ask(NativeAdManager.Instance.ShowNative);
                drawn.Add(game.Text(Card + "/Face/Title"));
                game.Ask(NativeAdManager.Instance.CloseNative);
            }
            game.Ask(() => Ads.ShowInterstitial("GameOver"));
            drawn.Add(game.Text(Ad + "/Title"));
            game.Back();

            var briefs = new HashSet<string>();
            for (int turn = 0; turn <= fitting.Length; turn++)
            {
                briefs.Add(game.Text(Banner + "/Text"));
                game.Wait(20);
            }

            Assert.Equal(fitting, drawn.Distinct().Order());
            Assert.Equal(TipDeck.All.Where(tip => fitting.Contains(tip.Title)).Select(tip => tip.Brief).Order(), briefs.Order());
        }
    }

    [Fact]
    public void As_the_result_opens_straight_from_the_board_its_placeholder_is_never_read_through_the_card_fading_in_over_it()
    {
        using var game = new TestGame(("DieCount", GlobalConst.MAXREVIVECOUNT));
        game.StartMode(GameMode.Classic, score: 50);
        var (readThrough, fadingFrames) = (new List<string>(), 0);
        game.EveryFrame = () =>
        {
            if (game.Find(Card) is not { ActiveInHierarchy: true } card)
                return;
            readThrough.AddRange(game.ReadableThrough(card.Require<Image>()));
            fadingFrames += ReadThrough.DrawnAlpha(card.GetInChildren<Text>().First(text => text.Node.Name == "Text")) is > 0 and < 1 ? 1 : 0;
        };
        game.LoseGame();
        Assert.True(game.IsShowing(GameOverUINewUI.NAME));
        game.Wait(1.5);

        Assert.True(readThrough.Count == 0, string.Join('\n', readThrough.Take(8)));
        Assert.InRange(fadingFrames, 10, 60);
    }

    [Fact]
    public void The_tips_that_hold_on_one_board_only_are_the_ones_about_a_cell_of_three_sizes_and_the_classic_centre()
    {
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
        Assert.NotEmpty(Halos(MenuUINewUI.NAME));
        game.StartMode(GameMode.Classic);

        game.Ask(NativeAdManager.Instance.ShowNative);
        game.Ask(() => Ads.ShowInterstitial("GameOver"));
        Assert.All(Halos(Card).Concat(Halos(Ad)), shows => Assert.Equal(eyeComfort == 0, shows));
        Assert.NotEmpty(Halos(Ad));

        // The switch on the board's top bar takes effect on a card that is already up.
        game.Back();
        game.Tap(game.GameScreen + "/TopObj/EyeBtn");
        game.Wait(0.1);
        Assert.All(Halos(Card), shows => Assert.Equal(eyeComfort != 0, shows));

        bool[] Halos(string card) =>
            [.. game.Get(card).GetInChildren<Image>().Where(image => image.Node.Name == "Halo").Select(image => image.Enabled)];
    }
}
