using Ringlight.Providers;

namespace Ringlight.Tests.Game.Services;

static class ServiceGames
{
    public const string Ad = "Platform/Ad", Banner = "Platform/Banner", Card = "Platform/Native";
    public const string Purchase = "Platform/Purchase", Sheet = "Platform/Sheet";

    /// <summary>A player who has answered the consent question, a second after the start, when the services have answered too.</summary>
    public static TestGame Started(ServiceConditions? services = null, bool noAds = false)
    {
        var game = new TestGame(new DriverOptions
        {
            Services = services ?? new(),
            Prefs = { ["IsHaveBanner"] = noAds ? 1 : 0 },
        });
        game.Wait(1);
        return game;
    }

    /// <summary>Runs the action in a frame and leaves the services a moment to answer.</summary>
    public static void Ask(this Driver game, Action action)
    {
        game.Do(action);
        game.Wait(0.3);
    }

    public static void Click(this Driver game, string button)
    {
        game.Tap(button);
        game.Wait(0.3);
    }

    public static string[] AdEvents(this Driver game) => [.. game.Log().Events.Where(name => name.StartsWith("AD:"))];

    public static bool ShowsToast(this Driver game, uint textId) =>
        game.IsShowing(HintUI.NAME) && game.Tree(HintUI.NAME).Exists(entry => entry.Text == CommonFunction.GetConstString(textId));
}
