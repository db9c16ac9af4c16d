namespace Ringlight.Game.UI;

/// <summary>The sounds of fireworks: a swoosh when a particle is born, and a bang with crackles when it dies.</summary>
public sealed class EffectSoundPlay : Component
{
    /// <summary>By default the one on this node.</summary>
    public ParticleSystem ps = null!;

    const int Crackles = 5;
    const float FirstCrackle = 0.25f;
    const float CrackleGap = 0.15f;

    protected override void OnCreate() => ps ??= Node.Require<ParticleSystem>();

    protected override void OnDisable() => StopRoutines();

    protected override void LateUpdate()
    {
        foreach (ref readonly var particle in ps.Particles)
        {
            if (particle.RemainingLifetime < Time.Delta)
                Explode();
            if (particle.RemainingLifetime >= particle.StartLifetime - Time.Delta)
                SoundManager.Instance.PlayerSound(GlobalConst.SOUND_EFFECT_EMISSION + Rng.Decoration.Next(1, 3), 0.2f);
        }
    }

    static IEnumerable<Wait> Crackle(float delay)
    {
        yield return Wait.Seconds(delay);
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_EFFECT_CRACKLE, 0.4f);
    }

    void Explode()
    {
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_EFFECT_BOOM);
        for (int i = 0; i < Crackles; i++)
            StartRoutine(Crackle(FirstCrackle + CrackleGap * i));
    }
}
