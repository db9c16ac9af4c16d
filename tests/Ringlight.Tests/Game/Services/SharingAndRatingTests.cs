/*
 * Covers the ways out of the game: sharing a text or a screenshot, opening the store page and
 * asking for a rating. The host records the clipboard and the addresses opened, and the platform's
 * sheet stands in wherever nothing goes to the browser, so each test reads one or the other after
 * Ask has given the services time.
 */
using StbImageSharp;
using static Ringlight.Tests.Game.Services.ServiceGames;

namespace Ringlight.Tests.Game.Services;

public sealed class SharingAndRatingTests
{
    [Fact]
    public void A_shared_text_is_shown_and_copied()
    {
        using var game = Started();
        game.Ask(() => ShareManager.Instance.ShareText("Beat this"));
        Assert.Equal(("Beat this", "Beat this"), (game.Text(Sheet + "/Quote"), game.Host.Clipboard));
        game.Click(Sheet + "/Close");
        Assert.False(game.World.Covered);
    }

    [Fact]
    public void A_shared_screenshot_is_saved_in_the_size_of_the_screen()
    {
        using var game = Started();
        game.Ask(() => ShareManager.Instance.ShareImage("Look"));
        var picture = ImageResult.FromMemory(File.ReadAllBytes(Path.Join(game.DataFolder, "screenShot.png")));
        Assert.Equal((Viewport.Width, Viewport.Height), (picture.Width, picture.Height));
        // The tool must be back at rest and not stuck in the middle of a capture.
        Assert.Equal(ScreenShotTool.EScreenShotState.None, ScreenShotTool.Instance.State);
    }

    /// <summary>
    /// The id is escaped before it replaces {id}: "&amp;" becomes %26 and the space %20, so an id
    /// cannot add a parameter of its own. The rows with null must end at the sheet.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/details?id={id}", "https://store.example/details?id=a%26b%20c")]
    [InlineData("", null)]
    [InlineData("http://store.example/{id}", null)]
    [InlineData("file:///bin/{id}", null)]
    [InlineData("/usr/bin/{id}", null)]
    public void Only_an_https_store_page_reaches_the_browser(string configured, string? opened)
    {
        using var game = Started();
        PlatformSettings.Current = PlatformSettings.Current with { StorePage = configured };
        game.Ask(() => CommonFunction.OpenAPPinMarket("a&b c"));
        // SingleOrDefault also throws if more than one address was opened.
        Assert.Equal(opened, game.Host.OpenedAddresses.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(opened is null, game.IsShowing(Sheet));
    }

    [Fact]
    public void The_prompt_stays_armed_when_declined_and_ends_after_three_ratings()
    {
        using var game = Started();
        var rating = RateUsManager.Instance;
        rating.isOpenRateUs = true;
        Answer("Sure");
        // The node named Sure is the one that declines: the prompt stays armed and no count is
        // written, hence the null. Cancel is the one that leads to the rating sheet.
        Assert.Equal((true, null), (rating.isOpenRateUs, game.Pref("RateUsKey")));

        for (int i = 0; i < 3; i++)
        {
            Answer("Cancel");
            game.Click(Sheet + "/Close");
        }
        // A fourth request after three ratings must open no dialog.
        game.Ask(rating.ShowRateUs);
        Assert.Equal((false, 3, false), (rating.isOpenRateUs, game.Pref("RateUsKey"), game.IsShowing(HintMessageBoxUI.NAME)));

        void Answer(string button)
        {
            game.Ask(rating.ShowRateUs);
            game.Click($"{HintMessageBoxUI.NAME}/Root/{button}");
        }
    }
}
