namespace Ringlight.Game.UI;

/// <summary>The button of every screen: it sounds when clicked and can rest for a while after each click.</summary>
public sealed class UIButton : Button
{
    public const string DEFAULT_BTN_SOUND = "click";

    public string _btnSound = GlobalConst.SOUND_UI_JUMP;
    public Action<bool>? onHover;
    public Action<bool>? onPress;

    // A flag and not a listener of the click event, so that a copied row keeps its sound and a hidden button sounds first too.
    bool _hasAddListener = true;

    /// <summary>Seconds after a click during which touches pass through the button; none when 0 or less.</summary>
    public float CDTimer { get; set; }

    public void SetBtnSound(string? sound, bool needSound = true)
    {
        if (!string.IsNullOrEmpty(sound))
            _btnSound = sound;
        SetBtnNeedSound(needSound);
    }

    public void SetBtnNeedSound(bool needSound) => _hasAddListener = needSound;

    public void AddSoundListener() => SetBtnNeedSound(true);

    public void RemoveSoundListener() => SetBtnNeedSound(false);

    public void PlaySound()
    {
        if (string.IsNullOrEmpty(_btnSound))
            _btnSound = DEFAULT_BTN_SOUND;
        SoundManager.Instance.PlayerSound(_btnSound);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        if (_hasAddListener)
            PlaySound();
        if (CDTimer > 0)
            CDControl();
        base.OnPointerClick(pointer);
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        onHover?.Invoke(true);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        onHover?.Invoke(false);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        onPress?.Invoke(true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        onPress?.Invoke(false);
    }

    protected override void OnDestroy() => Scheduler.Instance.RemoveTimer(EnableBtnClick);

    void CDControl()
    {
        Image.RaycastTarget = false;
        Scheduler.Instance.RemoveTimer(EnableBtnClick);
        Scheduler.Instance.AddTimer(CDTimer, loop: false, EnableBtnClick);
    }

    void EnableBtnClick() => Image.RaycastTarget = true;
}
