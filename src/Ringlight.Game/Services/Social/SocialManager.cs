/*
 * Carries sign-in, scores, leaderboards and achievements to the device's games service, asking it
 * for the sign-in state each time. Initialize activates the service and belongs before the rest.
 * DoLogin starts a sign-in only once its checks pass, and the result comes back through a
 * callback. The methods that post or show something do nothing while signed out, so callers need
 * no test of their own.
 */
namespace Ringlight.Game.Services;

/// <summary>Sign-in and leaderboards. While the player is signed out nothing is posted, and nothing is kept for later.</summary>
public sealed class SocialManager : Singleton<SocialManager>
{
    SocialLoginDelegate? mLoginCallback;

    public delegate void SocialLoginDelegate(bool success, string uname);

    public bool Authenticated => Service.IsAuthenticated;

    static IGamesService Service => Device.Service<IGamesService>();

    public void Initialize()
    {
        Service.Activate();
        Service.DebugLogEnabled = false;
    }

    /// <param name="socialLogin">Runs only when the sign-in succeeds.</param>
    public void DoLogin(SocialLoginDelegate? socialLogin = null)
    {
        if (!Purchaser.Instance.IsGooglePlayServicesAvailable())
        {
            HintManager.Instance.ShowHint(TextId.NoGamesService);
            return;
        }
        // Without a network the method ends with no hint and no callback.
        if (!Device.Service<INetwork>().IsReachable)
            return;
        // Set only after both checks, so an attempt that stops early leaves the earlier callback
        // in place.
        mLoginCallback = socialLogin;
        Service.Authenticate(success =>
        {
            LogSignIn(success);
            if (success)
                mLoginCallback?.Invoke(true, Service.UserName);
        });
    }

    public void DoSignOut() => Service.SignOut();

    public void ReportScore(int score, string lbID)
    {
        if (Authenticated)
            Service.ReportScore(score, lbID, success => Log.Info("ReportScore :" + success));
    }

    public void ReportScoreByMaxScore(int score, string lbID)
    {
        if (!Authenticated)
            return;
        Service.LoadPlayerScore(lbID, best =>
        {
            // A null best makes this comparison false, so nothing is posted without a loaded
            // score. Against a best of 300, 300 is not posted and 301 is.
            if (best?.Value < score)
                ReportScore(score, lbID);
        });
    }

    /// <param name="lbid">Empty for the screen of all boards.</param>
    public void ShowLeaderboard(string lbid = "")
    {
        if (Authenticated)
            Service.ShowLeaderboard(string.IsNullOrEmpty(lbid) ? null : lbid);
    }

    public void ShowAchievements()
    {
        if (Authenticated)
            Service.ShowAchievements();
    }

    /// <summary>
    /// Shared with GooglePlayManager, so both ways in log the same words.
    /// </summary>
    internal static void LogSignIn(bool success) =>
        Log.Info(success ? "Authentication success : " + Service.UserName : "Authentication failed");
}
