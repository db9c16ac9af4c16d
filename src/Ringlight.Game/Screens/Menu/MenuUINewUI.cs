/*
 * Carries the main menu from its creation through each show and close. OnInitialize finds the
 * parts, binds buttons and pager, and starts Opening. OnShow subscribes to the player's gold and
 * daily reward events and refreshes what is displayed; OnClose unsubscribes. The first show leaves
 * the entrance to the clip that Opening plays, while later ones fade and slide in through
 * DoShowAnimation. Two flags tell these apart: firstTimeOpen skips the first fade, and
 * isFirstOpenSign holds the daily reward back until Opening is through.
 */
using System.Globalization;

namespace Ringlight.Game.Screens;

/// <summary>The main menu. This file holds its life and what it shows of the player; the others its pager and its buttons.</summary>
public sealed partial class MenuUINewUI : MenuUINewUIBase
{
    public new const string NAME = nameof(MenuUINewUI);

    const float FadeTime = 0.3f;

    /// <summary>
    /// Filled by InitSourceBarTrans. The static properties below read it, so the menu has to be
    /// initialized before they are used.
    /// </summary>
    static readonly RunStatic<FlyTargets> _targets = new();

    // They lie over the menu without hiding it or asking the player anything.
    static readonly string[] Companions = [ResBarUI.NAME, HintUI.NAME, AchieveTipUI.NAME, GoldFlyUI.NAME];

    bool isFirstOpenSign = true, firstTimeOpen = true;
    CanvasGroup fadeObj = null!;
    TweenPositionOffset[] btnTween = [];
    Node obj_AchievementTip = null!;
    Text text_AchievementTip = null!;
    Image Img_DailyReward = null!;
    Animator? Img_DailyRewardAnimator, Img_jiangbeiAnimator;

    public static Node BagIconTrans => _targets.Value.BagIcon;
    public static Node GoldBarTrans => _targets.Value.GoldBar;
    public static Node GoldIconTrans => _targets.Value.GoldIcon;
    public static Text GoldText => _targets.Value.GoldText;

    static PlayerData Player => PlayerData.Instance;

    public override List<uint> NotificationRegister() => [MessageID.ACHIEVE_REWARD_COUNT_NOTIFY, MessageID.UPDATE_GAMETIME];

    /// <summary>
    /// Handles the two messages listed in NotificationRegister. A further message needs an entry
    /// there and a branch here.
    /// </summary>
    public override void NotificationHandle(uint msgID, object?[] content)
    {
        if (msgID == MessageID.UPDATE_GAMETIME)
            _gift.UpdateOnlineGiftTime();
        else if (msgID == MessageID.ACHIEVE_REWARD_COUNT_NOTIFY)
            UpdateAchievementTip();
    }

    /// <summary>
    /// Doesn't round, unlike UpdateAchievementTip, which writes the same text: 0.125 gives 12.5%.
    /// </summary>
    public void SetAchievementProgress(float fraction) =>
        Txt_AchievementBtn_AchievementProgress.Value = string.Create(CultureInfo.InvariantCulture, $"{fraction * 100}%");

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        // The base call above has to come first, since the tweens are taken from buttons that it
        // looks up.
        fadeObj = root.Child<CanvasGroup>("FadeObj");
        btnTween = [Btn_AchievementBtn.Node.Require<TweenPositionOffset>(), Btn_RankBtn.Node.Require<TweenPositionOffset>()];
        obj_AchievementTip = root.Child("AchievementBtn/AchievementTip");
        text_AchievementTip = obj_AchievementTip.Child<Text>("Text_num");
        Img_jiangbeiAnimator = root.Child("AchievementBtn/jiangbei").Get<Animator>();
        Img_DailyReward = root.Child<Image>("FadeObj/ControlObj/DailyRewardBtn");
        Img_DailyRewardAnimator = Img_DailyReward.Node.Get<Animator>();
        InitSourceBarTrans();
        // Creates _gift, which both Initialize and NotificationHandle use without a null check.
        BindingBtnEvent();
        BindPager();
        // Runs on Main and goes on when the menu closes, which is why Opening checks IsInView
        // before it offers anything.
        Main.Instance.StartRoutine(Opening());
    }

    protected override void OnShow(object?[] paras) => Initialize();

    protected override void OnClose()
    {
        // Undoes the subscriptions made in Initialize. Without this, each new show would add
        // another handler for the same event.
        Player.ChangeGoldNumEvent -= UpdateGold;
        Player.ChangeDailyRewardEvent -= UpdataSign;
    }

    protected override void DoShowAnimation()
    {
        // On the first show the opening clip brings the menu in, and a fade from here would
        // compete with it.
        if (firstTimeOpen)
        {
            firstTimeOpen = false;
            return;
        }
        StopAnimation();
        fadeObj.Alpha = 0;
        fadeObj.FadeTo(1, FadeTime).Delayed(0.1f);
        foreach (var tween in btnTween)
            tween.ResetToPlay();
    }

    protected override void DoCloseAnimation(Action? callback)
    {
        StopAnimation();
        foreach (var tween in btnTween)
        {
            // The tabs are built with a delay that suits the opening. It is cleared so that they
            // leave at once, together with the fade.
            tween.Delay = 0;
            tween.PlayInverse();
        }
        // The callback follows the fade, so whoever asked for the close hears of it only once the
        // menu is invisible.
        fadeObj.FadeTo(0, FadeTime).Then(callback);
    }

    // A show may follow a close, or a close a show, before the first has played out.
    void StopAnimation()
    {
        fadeObj.KillTweens();
        foreach (var tween in btnTween)
            tween.Stop();
    }

    void InitSourceBarTrans() => _targets.Value = FlyTargets.Below(fadeObj.Node);

    IEnumerable<Wait> Opening()
    {
        fadeObj.Node.Require<Animator>().Play(MenuOpening.Clip.Name);
        yield return Wait.Seconds(MenuOpening.Length);
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_GAME_VANTORA);
        PlayShowEliminateEffect();
        yield return Wait.Seconds(1.5f);
        // Cleared even if the menu is out of view by now, so that Initialize makes the offer on
        // the next show.
        isFirstOpenSign = false;

        // Not over a game, a dialog or another screen that the player went to meanwhile: the next show of the menu offers it.
        if (IsInView())
            InitSignUI();
    }

    /// <summary>
    /// The menu alone passes, and so does the menu with HintUI over it; with StoreUI showing as
    /// well, the result is false.
    /// </summary>
    static bool IsInView() =>
        UIManager.Instance.IsTheUIShowing(NAME) && UIManager.Instance.ShowingViews.All(name => name == NAME || Companions.Contains(name));

    void Initialize()
    {
        Player.ChangeGoldNumEvent += UpdateGold;
        Player.ChangeDailyRewardEvent += UpdataSign;
        SetCurrentPage();
        UpdataSign();
        UpdateAchievementTip();
        UpdateGold();
        // The best score may have risen in a game while the page stayed the same, so each show
        // reads it again.
        SetHighestScore();
        _gift.UpdateOnlineGiftTime();
        Gobj_FreeIcon.SetActive(StoreSeeAdRecord.CanSeeAd());
        if (!isFirstOpenSign)
            InitSignUI();
    }

    static void InitSignUI()
    {
        // Opens the screen only if there is a reward to claim and a rewarded video is available
        // too.
        if (Player.CanGetSign() && WK_AdsManager.Instance.IsAvailable(ADType.Incentivized))
            UIManager.Instance.ShowGameUI(SignUI.NAME);
    }

    void UpdateGold() => Utxt_GoldNum.SetNumber(Player.GoldNum);

    void UpdataSign()
    {
        // One value drives both the sprite and the animation, so the two can't disagree.
        bool canClaim = Player.CanGetSign();
        Img_DailyReward.ShowSprite(canClaim ? "weiqian" : "yiqian");
        Img_DailyRewardAnimator.PlayAwardTip(canClaim);
    }

    void UpdateAchievementTip()
    {
        var achievements = AchieveManager.Instance;
        int rewards = achievements.CanGetRewardCount;
        obj_AchievementTip.SetActive(rewards > 0);
        text_AchievementTip.SetNumber(rewards);
        // The cast forces a fractional division: 3 of 12 gives 0.25, where whole numbers would
        // give 0. The "0%" format multiplies by 100 itself and shows 25%.
        float completed = (float)achievements.CompletedCount / achievements.TotalAchieveCount;
        Txt_AchievementBtn_AchievementProgress.Value = completed.ToString("0%", CultureInfo.InvariantCulture);
        Img_jiangbeiAnimator.PlayAwardTip(rewards > 0);
    }
}
