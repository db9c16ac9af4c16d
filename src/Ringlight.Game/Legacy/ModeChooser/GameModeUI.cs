/*
 * Lets the player pick a mode or switch the colour-blind palette, on the fields that
 * GameModeUIBase fills. OnInitialize attaches the handlers, and OnShow loads the best scores and
 * the switch from the player data. A mode button ends in Choose, which closes the screen and
 * stores the mode.
 */
namespace Ringlight.Game.Legacy;

/// <summary>Chooses the mode and the colours, and shows each mode's best score.</summary>
public sealed class GameModeUI : GameModeUIBase
{
    public new const string NAME = nameof(GameModeUI);

    static PlayerData Player => PlayerData.Instance;

    /// <summary>The timed mode is unfinished, so the view has no button for it.</summary>
    public static void BtnEvnt_TimeTrialBtn() => Choose(GameMode.Time);

    public void RefreshUI(EAppLanguage language) => OnChangeLanguage(language);

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        BindingBtnEvent();
    }

    protected override void OnShow(object?[] paras) => SetUIInfo();

    static void BtnEvnt_CloseUI() => UIManager.Instance.CloseGameUI(NAME);

    static void BtnEvnt_ClassicBtn() => Choose(GameMode.Classic);

    static void BtnEvnt_DoubleBtn() => Choose(GameMode.Double);

    static void BtnEvnt_OneRingBtn() => Choose(GameMode.OneRing);

    /// <summary>
    /// Writes only 0 or 1, while SetUIInfo reads anything other than 0 as on.
    /// </summary>
    static void ColorblindChange(bool on) => Player.ColorMode = on ? 1 : 0;

    static void Choose(GameMode mode)
    {
        BtnEvnt_CloseUI();
        Player.GameMode = mode;
    }

    /// <summary>
    /// Handlers are added with +=, so this belongs in OnInitialize. Called at each show, it would
    /// make one click run its handler several times.
    /// </summary>
    void BindingBtnEvent()
    {
        Btn_CloseUI._btnSound = GlobalConst.SOUND_UI_CLOSE;
        Btn_ClassicBtn.Clicked += BtnEvnt_ClassicBtn;
        Btn_DoubleBtn.Clicked += BtnEvnt_DoubleBtn;
        Btn_OneRingBtn.Clicked += BtnEvnt_OneRingBtn;
        Btn_CloseUI.Clicked += BtnEvnt_CloseUI;
        Tog_Colorblind.Changed += ColorblindChange;
    }

    void SetUIInfo()
    {
        Txt_ClassicSocreTxt.SetNumber(Player.ClassicMaxScore);
        Txt_DoubleModeSocreTxt.SetNumber(Player.DoubleMaxScore);
        Txt_OneRingTxt.SetNumber(Player.OneMaxScore);
        Tog_Colorblind.IsOn = Player.ColorMode != 0;
    }
}
