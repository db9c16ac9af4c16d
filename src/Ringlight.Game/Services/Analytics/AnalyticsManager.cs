/*
 * Turns game happenings into named events and hands them to the analytics service. Most methods
 * build a name from parts joined by colons and send it through NewDesignEvent, while game and
 * tutorial runs go out as progression events. The texts are what gets recorded, so editing one
 * starts a different event.
 */
using System.Globalization;

namespace Ringlight.Game.Services;

/// <summary>The names of all events that the game reports. A "scene" is the placement tag of an advertisement.</summary>
public sealed class AnalyticsManager : MonoSingleton<AnalyticsManager>
{
    const string Tutorial = "NewTutorial";

    static IGameAnalytics Service => Device.Service<IGameAnalytics>();

    public void Initialize()
    {
        Service.Initialize();
        Service.SetManualSessionHandling(true);
    }

    public void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Service.NewResourceEvent(flow, currency, amount, itemType, itemId);

    public void NewProgressionEvent(ProgressionStatus status, string part) => Service.NewProgressionEvent(status, part);

    /// <summary>
    /// The value defaults to 1, so an event without a quantity counts as one occurrence.
    /// </summary>
    public void NewDesignEvent(string name, float value = 1) => Service.NewDesignEvent(name, value);

    public void GameModleStatistics(GameMode mode) => NewProgressionEvent(ProgressionStatus.Start, mode.ToString());

    public void GameModleEndScoreStatistics(GameMode mode, int score) =>
        Service.NewProgressionEvent(ProgressionStatus.Complete, mode.ToString(), score: score);

    /// <summary>
    /// The tutorial is the first part and the mode the second. Normal runs have the mode first,
    /// which keeps the two apart.
    /// </summary>
    public void NewTutorialStartStatistics(GameMode mode) =>
        Service.NewProgressionEvent(ProgressionStatus.Start, Tutorial, mode.ToString());

    public void NewTutorialEndStatistics(GameMode mode) =>
        Service.NewProgressionEvent(ProgressionStatus.Complete, Tutorial, mode.ToString());

    /// <param name="type">0 for a purchase in the store, anything else for one made from within a game.</param>
    public void GameBuyItemStatistics(string itemName, int type, int num) =>
        NewDesignEvent($"Purchase:{(type == 0 ? "Store" : "Game")}:{itemName}", num);

    public void GameBuyGemStatistics(string itemName, int num) => NewDesignEvent("Purchase:Gem:" + itemName, num);

    public void GameUseItemStatistics(string itemName, int num) => NewDesignEvent("UsedItem:" + itemName, num);

    /// <summary>
    /// The number belongs to the name, so it is formatted the same under every device culture: 2
    /// gives "Revive:Revive2", with the value 1.
    /// </summary>
    public void GameReviveScene(int num) => NewDesignEvent("Revive:Revive" + num.ToString(CultureInfo.InvariantCulture));

    public void GameUIClickEvent(string uiName) => NewDesignEvent("UIClick:" + uiName);

    /// <summary>
    /// The time travels as the value and not in the name, so all durations fall under one event.
    /// </summary>
    public void GamePlayTime(float time) => NewDesignEvent("GamePlayTime", time);

    public void GetReward(string sysName, string step) => NewDesignEvent($"Reward:{sysName}:{step}");

    public void ShowInterstitialStatistics(string scene) => NewDesignEvent("AD:Interstitial:Show:" + scene);

    /// <summary>
    /// ShowInterstitial sends either this or Unavailable for a request it lets through. Show
    /// follows once the service has reported the display.
    /// </summary>
    public void ReadyInterstitialStatistics(string scene) => NewDesignEvent("AD:Interstitial:Ready:" + scene);

    public void UnavailableInterstitialStatistics(string scene) => NewDesignEvent("AD:Interstitial:Unavailable:" + scene);

    public void ClickInterstitialStatistics(string scene) => NewDesignEvent("AD:Interstitial:Click:" + scene);

    /// <summary>
    /// Sent by HandleIncentivized on the reward, not when the video starts, so a video closed
    /// without a reward is not counted.
    /// </summary>
    public void ShowIncentivizedStatistics(string scene) => NewDesignEvent("AD:Incentivized:Show:" + scene);

    public void ReadyIncentivizedStatistics(string scene) => UnlessAdsRemoved("AD:Incentivized:Ready:" + scene);

    public void ClickIncentivizedStatistics(string scene) => UnlessAdsRemoved("AD:Incentivized:Click:" + scene);

    public void ShowButtonIncentivizedStatistics(string scene) => NewDesignEvent("AD:Incentivized:ShowButton:" + scene);

    public void UnavailableIncentivizedStatistics(string scene) => NewDesignEvent("AD:Incentivized:Unavailable:" + scene);

    /// <summary>
    /// Drops the event for players who have removed ads. They can still watch rewarded videos,
    /// whereas ShowInterstitial returns before it reports anything for them.
    /// </summary>
    void UnlessAdsRemoved(string name)
    {
        if (!PlayerData.Instance.isRemoveBanner)
            NewDesignEvent(name);
    }
}
