/*
 * Keeps the stars chosen on the screen and, in the preferences, the last rating and the levels
 * finished since. The star buttons call OnChoosesStar, and OnClickedSubmit saves the choice and
 * closes the screen. The static methods need no open screen, so other code can count levels and
 * ask whether a rating is due.
 */
namespace Ringlight.Game.Screens;

/// <summary>The stars of the rating screen, and the rating that is kept.</summary>
public sealed class EvaluationApp : Component
{
    public const string key_ratescore = "key_ratescore", key_levelfinish = "key_levelfinish";
    public const int MostStars = 5;

    const int GoodRating = 4, LevelsBeforeAskingAgain = 10;

    /// <summary>The lit stars, in order.</summary>
    public Node[] obj_allstar { get; set; } = [];

    public int curstar { get; private set; } = MostStars;

    public static int GetCurRate() => Prefs.GetInt(key_ratescore);

    public static int GetLevelFinish() => Prefs.GetInt(key_levelfinish);

    public static void SaveLevelFinish() => Prefs.SetInt(key_levelfinish, GetLevelFinish() + 1);

    /// <summary>
    /// A stored 0 means no rating yet. After that the count must pass 10: the tenth level gives
    /// false, the eleventh true.
    /// </summary>
    public static bool NeedRate() => GetCurRate() == 0 || GetLevelFinish() > LevelsBeforeAskingAgain;

    /// <summary>A good rating is final.</summary>
    public static void SaveCurRate(int score)
    {
        if (GetCurRate() >= GoodRating)
            return;
        Prefs.SetInt(key_ratescore, score);
        Prefs.SetInt(key_levelfinish, 0);
    }

    public void OnChoosesStar(int stars)
    {
        curstar = stars;
        // Index 0 is the first star, so a choice of 3 lights indexes 0 to 2 and turns off the
        // rest.
        for (int i = 0; i < obj_allstar.Length; i++)
            obj_allstar[i].SetActive(i < curstar);
    }

    public void OnClickedSubmit()
    {
        SaveCurRate(curstar);
        if (curstar >= GoodRating && Device.Platform == DevicePlatform.Android)
        {
            CommonFunction.OpenAPPinMarket(PlatformSettings.Current.AppId);
            WK_AdsManager.Instance.isOpenAd = true;
        }
        else
        {
            HintManager.Instance.ShowHint(TextId.ThanksForRating);
        }
        UIManager.Instance.CloseGameUI(EvaluationUI.NAME);
    }

    public void OnClickedClose()
    {
        SaveCurRate(GoodRating);
        UIManager.Instance.CloseGameUI(EvaluationUI.NAME);
    }

    /// <summary>
    /// Also resets curstar, so submitting without touching a star gives 5.
    /// </summary>
    protected override void OnEnable() => OnChoosesStar(MostStars);
}
