namespace Ringlight.Game.Services;

/// <summary>The prompt to rate the game. The result screen arms it and shows it.</summary>
public sealed class RateUsManager : Singleton<RateUsManager>
{
    const string rateKey = "RateUsKey";
    const int EnoughRatings = 3;

    // The dialog's confirm button is the one that declines.
    public RateUsManager() => RateUsInfo = new MessageInfo
    {
        Title = TextId.RatePromptTitle,
        Info = TextId.RatePromptQuestion,
        SureTxt = TextId.RatePromptDecline,
        CancelTxt = TextId.RatePromptAccept,
        Type = MessageBoxType.YesAndNo,
        CancelAction = Submit,
    };

    /// <summary>Result screens shown in this run.</summary>
    public int PlayCount { get; set; }

    /// <summary>The prompt has been offered in this run.</summary>
    public bool isRateUs { get; set; }

    /// <summary>The prompt is armed.</summary>
    public bool isOpenRateUs { get; set; }

    public MessageInfo RateUsInfo { get; }

    public void ShowRateUs()
    {
        isRateUs = true;
        if (Prefs.GetInt(rateKey) < EnoughRatings)
            HintManager.Instance.ShowMessageBox(RateUsInfo);
    }

    public void Submit()
    {
        isOpenRateUs = false;
        Prefs.SetInt(rateKey, Prefs.GetInt(rateKey) + 1);
        CommonFunction.OpenAPPinMarket(PlatformSettings.Current.AppId);
        WK_AdsManager.Instance.isOpenAd = true;
    }
}
