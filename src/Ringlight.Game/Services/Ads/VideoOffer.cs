namespace Ringlight.Game.Services;

/// <summary>What a button that offers a rewarded video does when it is pressed.</summary>
public static class VideoOffer
{
    /// <summary>Takes the result slot right before the request, so that the reward goes to whoever asked for it.</summary>
    /// <param name="onResult">See <see cref="WK_AdsManager.IncentivizedAdClose"/>.</param>
    /// <returns>False, after a toast has said so, when no video is ready.</returns>
    public static bool Play(string tag, Action<bool> onResult)
    {
        var ads = WK_AdsManager.Instance;
        if (!ads.IsAvailable(ADType.Incentivized))
        {
            HintManager.Instance.ShowHint(TextId.NoVideo);
            return false;
        }
        ads.IncentivizedAdClose = onResult;
        ads.ShowIncentivized(tag);
        return true;
    }
}
