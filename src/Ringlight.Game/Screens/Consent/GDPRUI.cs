/*
 * Shows the policy in the player's language and passes the answer to the ads service. Both buttons
 * go through Answer, which closes the screen. OnClose then records that the question was asked,
 * whichever answer was given.
 */
namespace Ringlight.Game.Screens;

/// <summary>Asks once whether advertising may use personal data. The game keeps that it has asked; the service keeps the answer.</summary>
public sealed class GDPRUI : GDPRUIBase
{
    public new const string NAME = nameof(GDPRUI);

    public string english { get; } = PrivacyText.English(PlatformSettings.Current.ContactAddress);
    public string chinese { get; } = PrivacyText.Chinese(PlatformSettings.Current.ContactAddress);

    /// <summary>
    /// Any language other than Chinese gets the English text.
    /// </summary>
    public void RefreshContent() => Txt_Content.Value = PlayerData.Instance.CurrentLanguage == EAppLanguage.Chinese ? chinese : english;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_AcceptBtn.Clicked += BtnEvnt_AcceptBtn;
        Btn_CancelBtn.Clicked += BtnEvnt_CancelBtn;
    }

    protected override void OnShow(object?[] paras) => RefreshContent();

    protected override void OnClose()
    {
        PlayerData.Instance.isOpenGDPR = true;
        PlayerData.Instance.SaveOpenGDPR();
    }

    protected override void OnChangeLanguage(EAppLanguage language)
    {
        // The policy is not a text ID that the view can translate, so it is swapped here by hand.
        RefreshContent();
        base.OnChangeLanguage(language);
    }

    static void BtnEvnt_AcceptBtn() => Answer(WK_AdsManager.Instance.AcceptGdpr);

    static void BtnEvnt_CancelBtn() => Answer(WK_AdsManager.Instance.RejectGdpr);

    static void Answer(Action tellService)
    {
        // The service hears the answer before a banner is requested, so the banner comes under the
        // player's choice.
        tellService();
        WK_AdsManager.Instance.ShowBannerAd();
        UIManager.Instance.CloseGameUI(NAME);
    }
}
