/*
 * Names the kinds of ad, the events of an ad and the groups of ad units.
 */
namespace Ringlight.Game.Services;

public enum ADType
{
    Interstitial,

    /// <summary>A rewarded video.</summary>
    Incentivized,
    Banner,
    Native,
}

public enum CallBackType
{
    Show,
    Complete,
    Dismiss,
    Failed,
    Loaded,
}

public enum AdsUnitsGroup
{
    Android,
    IOS,
    Test,
}
