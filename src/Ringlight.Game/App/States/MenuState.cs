using Ringlight.Game.Legacy;

namespace Ringlight.Game.App;

public sealed class MenuState : State
{
    readonly MessageInfo exitInfo = new()
    {
        Title = TextId.ExitTitle,
        Info = TextId.ExitQuestion,
        SureTxt = TextId.Yes,
        CancelTxt = TextId.No,
        SureAction = () =>
        {
            PlayerData.Instance.SaveData();
            Device.Quit();
        },
    };

    int exitGameCount;

    public static string StateName => nameof(MenuState);

    public override void Enter()
    {
        WK_AdsManager.Instance.SetContentKeywords("");

        // A show brings its screen to the front of its canvas, so the bar comes first: the menu's show may offer the sign-in, and the
        // unanswered consent comes last. Each of those must lie over the bar, whose bag would otherwise open over them.
        UIManager.Instance.ShowGameUI(ResBarUI.NAME);
        UIManager.Instance.ShowGameUI(MenuUINewUI.NAME);
        if (PlayerData.Instance.isOpenGDPR)
            WK_AdsManager.Instance.ShowBannerAd();
        else
            UIManager.Instance.ShowGameUI(GDPRUI.NAME);
        SoundManager.Instance.PlayerBG(GlobalConst.MUSIC_GAME);
    }

    public override void Exit() => UIManager.Instance.CloseGameUI(MenuUINewUI.NAME);

    public override void Update()
    {
        if (!World.Current.Input.BackReleased)
            return;
        if (UIManager.Instance.IsTheUIShowing(GameModeUI.NAME))
        {
            UIManager.Instance.CloseGameUI(GameModeUI.NAME);
            return;
        }
        // It promises no save that has just failed. Quitting tries once more all the same.
        exitInfo.Info = Prefs.SaveFailing ? TextId.ExitQuestionUnsaved : TextId.ExitQuestion;
        HintManager.Instance.ShowMessageBox(exitInfo);
        if (++exitGameCount % 2 == 0)
            WK_AdsManager.Instance.ShowInterstitial("exitGame");
    }
}
