namespace Ringlight.Engine.Effects;

/// <summary>Destroys its node once the particles and clips at and below it have ended, or as soon as it is hidden.</summary>
public sealed class OneOffEffect : Component
{
    ParticleSystem[] _systems = [];
    Animator[] _animators = [];

    protected internal override void OnStart() =>
        (_systems, _animators) = ([.. Node.GetInChildren<ParticleSystem>()], [.. Node.GetInChildren<Animator>()]);

    protected internal override void Update()
    {
        if (!Array.Exists(_systems, static system => system.IsAlive) && !Array.Exists(_animators, static animator => animator.IsPlaying))
            Node.Destroy();
    }

    // Otherwise it would go off again when its screen is next shown.
    protected override void OnDisable()
    {
        if (Node.Stage is not null)
            Node.Destroy();
    }
}
