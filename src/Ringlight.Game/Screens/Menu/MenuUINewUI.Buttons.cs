/*
 * Gives the menu's buttons their actions. BindingBtnEvent, run from OnInitialize, finds the
 * controls that the base class leaves out and subscribes a handler to each button. A page starts a
 * game in the mode that paging has already chosen, the arrows move the page strip, and the
 * remaining handlers open a screen, a leaderboard or a purchase. Screens that replace the menu go
 * through GiveWayTo.
 */
namespace Ringlight.Game.Screens;

public sealed partial class MenuUINewUI
{
    UIButton Btn_DailyRewardBtn = null!, Btn_NoAds = null!;
    OnlineGiftButton _gift = null!;

    /// <summary>
    /// Needs the fields that the base class fills, so it comes after base.OnInitialize. A second
    /// call would subscribe the handlers twice, and one click would then act twice.
    /// </summary>
    void BindingBtnEvent()
    {
        var controls = Tran_UIRoot.Child("FadeObj/ControlObj");
        Btn_DailyRewardBtn = controls.Child<UIButton>("DailyRewardBtn");
        Btn_NoAds = controls.Child<UIButton>("NoAdsBtn");
        _gift = new OnlineGiftButton(controls.Child("OnlineGiftBtn"), hidesWhenNoneLeft: false);

        Btn_Classic.Clicked += BtnEvnt_Classic;
        Btn_Double.Clicked += BtnEvnt_Double;
        Btn_OneRing.Clicked += BtnEvnt_OneRing;
        Btn_IncBtn.Clicked += BtnEvnt_IncBtn;
        Btn_DecBtn.Clicked += BtnEvnt_DecBtn;
        Btn_StoreBtn.Clicked += BtnEvnt_StoreBtn;
        Btn_OpenStoreBtn.Clicked += BtnEvnt_OpenStoreBtn;
        Btn_Settings.Clicked += BtnEvnt_Settings;
        Btn_AchievementBtn.Clicked += BtnEvnt_AchievementBtn;
        Btn_RankBtn.Clicked += BtnEvnt_RankBtn;
        Btn_Bag.Clicked += BtnEvnt_Bag;
        Btn_DailyRewardBtn.Clicked += BtnEvnt_DailyRewardBtn;
        Btn_NoAds.Clicked += BtnEvnt_NoAds;
    }

    /// <summary>
    /// This is the left arrow, so it goes down a page, from 2 to 1 for example. The index isn't
    /// checked here: SetIncAndDecBtnState disables the arrow on the first page.
    /// </summary>
    void BtnEvnt_IncBtn() => PGV_PageView.GoToPageBySmooting(PGV_PageView.CurrentPage - 1);

    void BtnEvnt_DecBtn() => PGV_PageView.GoToPageBySmooting(PGV_PageView.CurrentPage + 1);

    static void BtnEvnt_Classic() => StartGame();

    static void BtnEvnt_Double() => StartGame();

    static void BtnEvnt_OneRing() => StartGame();

    // Paging has already selected the mode.
    static void StartGame() => Main.Instance.ChangeState(GameState.StateName);

    static void BtnEvnt_StoreBtn() => OpenStore(StoreType.ITEM);

    static void BtnEvnt_OpenStoreBtn() => OpenStore(StoreType.GOLD);

    static void BtnEvnt_Settings() => GiveWayTo(SettingUI.NAME);

    static void BtnEvnt_AchievementBtn()
    {
        GiveWayTo(AchievementUI.NAME);
        AnalyticsManager.Instance.GameUIClickEvent("AchievementUI");
    }

    /// <summary>
    /// A player who isn't signed in gets the login and a hint. Nothing here opens the leaderboard
    /// afterwards, so it takes another click.
    /// </summary>
    static void BtnEvnt_RankBtn()
    {
        var social = SocialManager.Instance;
        if (!social.Authenticated)
        {
            social.DoLogin();
            HintManager.Instance.ShowHint(TextId.SignInForLeaderboards);
            return;
        }
        WK_AdsManager.Instance.isOpenAd = true;
        social.ShowLeaderboard("");
        AnalyticsManager.Instance.GameUIClickEvent("RankUI");
    }

    /// <summary>
    /// Doesn't close the menu first, unlike the screens opened through GiveWayTo.
    /// </summary>
    static void BtnEvnt_Bag() => UIManager.Instance.ShowGameUI(BagUI.NAME);

    static void BtnEvnt_DailyRewardBtn()
    {
        UIManager.Instance.ShowGameUI(SignUI.NAME);
        AnalyticsManager.Instance.GameUIClickEvent("DailyRewardUI");
    }

    static void BtnEvnt_NoAds() => PurchaserManager.Instance.RemoveAds(null);

    static void OpenStore(StoreType tab)
    {
        GiveWayTo(StoreUI.NAME, tab);
        AnalyticsManager.Instance.GameUIClickEvent("StoreUI");
    }

    // That screen shows the menu again when it closes.
    static void GiveWayTo(string screen, params object?[] arguments)
    {
        // OpenStore passes its tab on as the one argument; settings and achievements pass an empty
        // array.
        UIManager.Instance.CloseGameUI(NAME);
        UIManager.Instance.ShowGameUI(screen, arguments);
    }
}
