/*
 * Fills the settings screen and answers its buttons. OnInitialize connects the handlers once, and
 * OnShow refreshes the captions, both switches and the sample rings on each opening. The switches
 * keep no state of their own: a click changes SoundManager or PlayerData, and the matching update
 * method then reads the value back and shows the right face.
 */
namespace Ringlight.Game.Screens;

/// <summary>The settings. They take the menu's place, and give it back when they close.</summary>
public sealed class SettingUI : SettingUIBase
{
    public new const string NAME = nameof(SettingUI);

    public void UpdateText()
    {
        (Text Label, uint Id)[] captions =
        [
            (Txt_btn_click_rules_Text_rules, TextId.Rules),
            (Txt_Text_sound, TextId.Sound),
            (Txt_Text_recover, TextId.RestorePurchases),
            (Txt_btn_click_eye_Text_eye, TextId.EyeProtection),
            (Txt_Text_evaluation, TextId.RateGame),
            (Txt_Text_noad, TextId.RemoveAds),
            (text_sound_off, TextId.Off),
            (text_sound_on, TextId.On),
            (text_eye_off, TextId.Off),
            (text_eye_on, TextId.On),
        ];
        foreach (var (label, id) in captions)
            label.Value = CommonFunction.GetConstString(id);
    }

    public void UpdateSoundState() => ShowFace(obj_sound_off, obj_sound_on, isOn: !SoundManager.Instance.IsMute());

    /// <summary>
    /// Besides setting the switch, this recolours the sample rings, so they follow a click at once.
    /// ProtectionEye counts as on just when it is 1.
    /// </summary>
    public void UpdateColorModel()
    {
        ShowFace(obj_eye_off, obj_eye_on, isOn: PlayerData.Instance.ProtectionEye == 1);
        foreach (var rings in Gobj_Sample.GetInChildren<ShowChessItem>())
            rings.RefreshColor();
    }

    protected override void OnInitialize(Node root)
    {
        // The base call fills the button fields, so it has to come before the handlers are added.
        // The restore button gets no handler here because SettingView connects it to
        // SettingRecover.
        base.OnInitialize(root);
        Btn_btn_click_rules.Clicked += BtnEvnt_btn_click_rules;
        Btn_btn_close.Clicked += BtnEvnt_btn_close;
        Btn_btn_click_sound.Clicked += BtnEvnt_btn_sound;
        btn_colormodel.Clicked += BtnEvnt_btn_eye;
        btn_click_noad.Clicked += BtnEvnt_Noad;
        btn_click_evaluation.Clicked += BtnEvnt_Evaluation;
    }

    protected override void OnShow(object?[] paras)
    {
        // The row for restoring purchases shows on iPhone alone, while the aboutus row is hidden
        // whatever the platform.
        Gobj_SettingItem_recover.SetActive(Device.Platform == DevicePlatform.IPhone);
        Gobj_SettingItem_aboutus.SetActive(false);
        UpdateText();
        UpdateSoundState();
        UpdateColorModel();

        // The bar shares this canvas, and would otherwise lie behind the backdrop.
        UIManager.Instance.ShowGameUI(ResBarUI.NAME);
    }

    static void ShowFace(Node off, Node on, bool isOn)
    {
        off.SetActive(!isOn);
        on.SetActive(isOn);
    }

    static void BtnEvnt_btn_click_rules() => UIManager.Instance.ShowGameUI(GameRuleUI.NAME);

    static void BtnEvnt_Evaluation() => UIManager.Instance.ShowGameUI(EvaluationUI.NAME);

    static void BtnEvnt_Noad() => PurchaserManager.Instance.RemoveAds(null);

    static void BtnEvnt_btn_close()
    {
        UIManager.Instance.CloseGameUI(NAME);
        UIManager.Instance.ShowGameUI(MenuUINewUI.NAME);
    }

    void BtnEvnt_btn_sound()
    {
        SoundManager.Instance.SetMusicMute(!SoundManager.Instance.IsMute());
        UpdateSoundState();
    }

    void BtnEvnt_btn_eye()
    {
        PlayerData.Instance.ChangProtectionEyeMode();
        UpdateColorModel();
    }
}
