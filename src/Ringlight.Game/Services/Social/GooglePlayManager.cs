/*
 * Passes sign-in, scores and leaderboards to the device's games service and logs what comes back.
 * The service and the sign-in state are asked for anew on each use, so the pending sign-in
 * callback is the one thing held here. A score lookup answers later through a callback, and a
 * score that beats the loaded one goes on to PostScore, which tests the sign-in again. Init
 * activates the service and belongs before the rest.
 */
namespace Ringlight.Game.Services;

/// <summary>The older way to the games service, which only the developer's panel uses. It says more in the log.</summary>
public static class GooglePlayManager
{
    const int TestScore = 10;

    static readonly RunStatic<GPDelegate?> authenticatingCallback = new();

    public delegate void GPDelegate(bool success, string uname);

    public static bool Authenticated => Service.IsAuthenticated;

    static IGamesService Service => Device.Service<IGamesService>();

    public static void Init() => Service.Activate();

    /// <param name="cb">Runs whether or not the sign-in succeeds.</param>
    public static void Authenticating(GPDelegate? cb)
    {
        // Stored before the service is called, since the completion reads this field and not cb;
        // it therefore runs whatever was stored last.
        authenticatingCallback.Value = cb;
        Service.Authenticate(success =>
        {
            SocialManager.LogSignIn(success);
            authenticatingCallback.Value?.Invoke(success, Service.UserName);
        });
    }

    public static void SignOut() => Service.SignOut();

    public static void PostScore(int scores, string lbid)
    {
        if (CheckSignedIn())
            Service.ReportScore(scores, lbid, success => Log.Info("post score : " + success));
    }

    public static void ReportScoreByMaxScore(int score, string lbID)
    {
        if (!Authenticated)
            return;
        Service.LoadPlayerScore(lbID, best =>
        {
            if (best is null)
                return;
            Log.Error(best.Formatted);
            // Strictly less: with a best of 10, a score of 10 posts nothing and 11 is posted.
            if (best.Value < score)
                PostScore(score, lbID);
        });
    }

    public static void ShowLeaderboard(string lbid)
    {
        if (CheckSignedIn())
            SocialManager.Instance.ShowLeaderboard(lbid);
    }

    public static void LoadScoreTest()
    {
        string board = PlatformSettings.Current.Games.TestBoards[0];
        Service.LoadPlayerScore(board, best =>
        {
            if (best is null)
            {
                Log.Error("data invalid in leaderboard");
                return;
            }
            Log.Error("score from inside leaderboard: " + best.Value);
            Log.Error("formated score from inside leaderboard: " + best.Formatted);
            if (best.Value < TestScore)
                PostScore(TestScore, board);
        });
    }

    /// <summary>
    /// Logs the refusal, where ReportScoreByMaxScore leaves silently when signed out.
    /// </summary>
    static bool CheckSignedIn()
    {
        if (!Authenticated)
            Log.Info("没有登录");
        return Authenticated;
    }
}
