/*
 * Checks the log, the item stocks and the visible screens, and throws a SoakFailure at the first
 * broken rule. The log check remembers dates between calls, so one instance must follow one game
 * throughout.
 */
namespace Ringlight.Drive.Soak;

/// <summary>What must hold after every command.</summary>
sealed class Invariants(Driver game)
{
    // The gift clock and the daily sign-in rightly complain of a calendar that has been set back.
    static readonly string[] CalendarComplaints = ["时间有问题", "领取失败"];

    static readonly string[] Homes = [MenuUINewUI.NAME, .. ModeScreenProfile.All.Select(mode => mode.ScreenName)];

    DateTime _latestDay = game.Now.Date, _dayBefore = game.Now.Date;

    public void Check()
    {
        CheckLog();
        CheckStocks();
        CheckScreens();
    }

    static void CheckStocks()
    {
        foreach (var good in Enum.GetValues<StoreItemType>())
        {
            if (CommonFunction.GetItemNum(good) is < 0 and var stock)
                throw new SoakFailure($"Negative stock: {stock} of {good}.");
        }
    }

    static void CheckScreens()
    {
        string home = Main.Instance.StateMachine.CurrentState is GameState
            ? GameState.ScreenOf(PlayerData.Instance.SavedGameMode)
            : MenuUINewUI.NAME;
        // Only the other home screens are ruled out; the expected one need not be showing.
        if (Array.Find(Homes, screen => screen != home && UIManager.Instance.IsTheUIShowing(screen)) is { } stray)
            throw new SoakFailure($"{stray} shows while the player is in {home}.");
    }

    void CheckLog()
    {
        // Judged by the date at the previous check: if that was day 9 and the latest day seen is
        // 10, calendar complaints pass.
        bool isSetBack = _dayBefore < _latestDay;
        if (game.Errors.Find(error => !(isSetBack && CalendarComplaints.Contains(error))) is { } unexpected)
            throw new SoakFailure($"The game logged: {unexpected}");
        // Forgotten each time, or a complaint tolerated now would fail a later check once the
        // calendar has caught up.
        game.ForgetLog();
        _dayBefore = game.Now.Date;
        _latestDay = _dayBefore > _latestDay ? _dayBefore : _latestDay;
    }
}
