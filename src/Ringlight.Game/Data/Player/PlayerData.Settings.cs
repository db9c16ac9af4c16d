namespace Ringlight.Game.Data;

// What the player has chosen.
public sealed partial class PlayerData
{
    readonly SavedInt _colorMode = new("ColorMode", mend: ToSwitch);
    readonly SavedInt _protectionEye = new("ProtectionEye", mend: ToSwitch);
    readonly SavedInt _isRemoveBanner = new("IsHaveBanner");
    readonly SavedInt _isOpenGDPR = new("_isOpenGDPR");

    /// <summary>0 for the common colours, anything else for those for the colour-blind.</summary>
    public int ColorMode { get => _colorMode.Value; set => _colorMode.Value = value; }

    /// <summary>1 draws the rings without their halo.</summary>
    public int ProtectionEye { get => _protectionEye.Value; set => _protectionEye.Value = value; }

    /// <summary>The removal of advertisements has been bought.</summary>
    public bool isRemoveBanner { get => _isRemoveBanner.IsOn; set => _isRemoveBanner.IsOn = value; }

    /// <summary>The consent screen has been answered.</summary>
    public bool isOpenGDPR { get => _isOpenGDPR.IsOn; set => _isOpenGDPR.IsOn = value; }

    /// <summary>The language of the texts. This edition is English, whatever the device speaks and whatever is set here.</summary>
    public EAppLanguage CurrentLanguage
    {
        get
        {
            _currenLanguage = Device.SystemLanguage.Name.Split('-')[0] == "zh" ? EAppLanguage.Chinese : EAppLanguage.English;
            return EAppLanguage.English;
        }
        set => _currenLanguage = value;
    }

    /// <summary>What an edition that follows the device would show.</summary>
    public EAppLanguage _currenLanguage { get; private set; }

    public void ChangeColorMode() => Flip(_colorMode);

    public void ChangProtectionEyeMode() => Flip(_protectionEye);

    static void Flip(SavedInt setting) => setting.Store(setting.Value == 0 ? 1 : 0);

    static int ToSwitch(int stored) => stored == 0 ? 0 : 1;
}
