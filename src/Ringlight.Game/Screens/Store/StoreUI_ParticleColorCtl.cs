namespace Ringlight.Game.Screens;

/// <summary>Keeps a store's particles unseen while the store fades in, and lets the store take them away as it closes.</summary>
public sealed class StoreUI_ParticleColorCtl : Component
{
    const uint RegisterAfterFrames = 3;
    const float ShowAfterSeconds = 0.3f;

    public ParticleSystem? mParticleSystem { get; set; }
    public Color HideColor { get; set; } = Color.Clear;
    public Color ShowColor { get; set; } = Color.White;

    public void DelayShow()
    {
        mParticleSystem?.StartColor = HideColor;
        Scheduler.Instance.AddTimer(ShowAfterSeconds, loop: false, Show);
    }

    public void Hide()
    {
        mParticleSystem?.Stop();
        mParticleSystem?.Clear();
        mParticleSystem?.StartColor = HideColor;
    }

    // The screen hears messages only once it has been shown.
    protected override void OnCreate() => Scheduler.Instance.AddFrame(RegisterAfterFrames, loop: false, Register);

    protected override void OnEnable() => DelayShow();

    void Register() => MessageCenter.Instance.SendNotification(MessageID.UI_STORE_PARTICLE_REGISTER, this);

    void Show() => mParticleSystem?.StartColor = ShowColor;
}
