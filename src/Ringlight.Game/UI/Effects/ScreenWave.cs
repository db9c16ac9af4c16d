/*
 * Enabling resets the two strengths, fills the material and starts two tweens. The tweens change
 * only the parameters; each late update copies these into the material, with which the picture is
 * then drawn. When the second tween sequence ends it disables the component, which kills whatever
 * tweens are left.
 */
namespace Ringlight.Game.UI;

/// <summary>The glitch over the whole picture. Enabling it runs it for a second, and then it disables itself.</summary>
public sealed class ScreenWave : ScreenEffect
{
    const float HalfRun = 0.5f;

    public GlitchMaterial m_Mat { get; } = new();
    public AnalogGlitch m_Parameters { get; } = new();

    public void PlayScanLineEffect()
    {
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_GAME_SCANLINE);
        Swell(0.8f, value => m_Parameters.scanLineJitter = value);
        Swell(0.1f, value => m_Parameters.colorDrift = value).Then(() => Enabled = false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (m_Parameters.scanLineJitter, m_Parameters.colorDrift) = (0, 0);
        // Fills the material at once, so that it holds the reset strengths before the first late
        // update.
        SetMaterial();
        PlayScanLineEffect();
    }

    protected override void OnDisable() => this.KillTweens();

    protected override void LateUpdate() => SetMaterial();

    protected override void Render(Texture picture, DrawList list) => m_Mat.Blit(picture, list);

    /// <summary>
    /// Rises and falls for half a second each, hence the full second.
    /// </summary>
    Tween Swell(float peak, Action<float> set) =>
        Tween.Sequence(this, Tween.Number(this, 0, peak, HalfRun, set), Tween.Number(this, peak, 0, HalfRun, set));

    void SetMaterial()
    {
        // A jitter of 0 gives 0.002 and 1; the peak of 0.8 gives 0.0276 and 0.04.
        float jitter = m_Parameters.scanLineJitter;
        m_Mat.SetVector(GlitchMaterial.ScanLineJitter,
            new Vector4(MathF.Pow(jitter, 3) * 0.05f + 0.002f, Math.Clamp(1 - 1.2f * jitter, 0, 1), 0, 0));
        m_Mat.SetVector(GlitchMaterial.ColorDrift, new Vector4(m_Parameters.colorDrift * 0.04f, (float)(Time.Now * 606.11), 0, 0));
    }

    public sealed class AnalogGlitch
    {
        public float scanLineJitter { get; set; }
        public float colorDrift { get; set; }
    }
}
