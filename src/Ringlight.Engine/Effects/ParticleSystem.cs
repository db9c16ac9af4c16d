/*
 * Simulates particles in an array sized by the style's Capacity, with the living packed at the
 * front and counted by ParticleCount. Setting Style builds that array, and it has to come before
 * the system is enabled, when Play reads the style to reset the clock and the births owed. Each
 * LateUpdate ages, moves and weeds out the living, then lets Emit add newborns behind them. Build
 * turns the living into one quad each and changes none of them.
 */
namespace Ringlight.Engine.Effects;

/// <summary>
/// Emits and draws particles of one style, afresh each time it is enabled. They are born late in the frame, so whoever places an
/// effect can still move and colour it.
/// </summary>
public sealed class ParticleSystem : Graphic
{
    Particle[] _particles = [];
    Sprite? _sprite;
    float _clock;
    /// <summary>
    /// Births due but not yet made. The fraction carries over, so a rate of 30 at 60 frames a
    /// second gives one particle every second frame.
    /// </summary>
    float _owed;
    Vector2? _lastPosition;

    public ParticleStyle Style
    {
        get;
        set
        {
            field = value;
            _sprite = AssetStore.Sprite(value.Name);
            _particles = new Particle[value.Capacity];
            Blend = value.Additive ? Blend.Additive : Blend.Alpha;
            // The count must not outlive the old array, or Particles would slice past the end of a
            // smaller one.
            Clear();
        }
    } = null!;

    /// <summary>Tints the particles born from now on, whereas <see cref="Graphic.Color"/> tints the living too.</summary>
    public Color StartColor { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }
    public int ParticleCount { get; private set; }
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, ParticleCount);
    public bool IsAlive => IsEmitting || ParticleCount > 0;

    /// <summary>Starts emitting from the beginning.</summary>
    public void Play() => (IsEmitting, _clock, _owed, _lastPosition) = (true, -Style.Delay, Style.Burst, null);

    /// <summary>Ends the emission here and in the systems below; the particles live out their lives.</summary>
    public void Stop()
    {
        foreach (var system in Node.GetInChildren<ParticleSystem>(includeInactive: true))
            system.IsEmitting = false;
    }

    /// <summary>Removes this system's own particles.</summary>
    public void Clear() => ParticleCount = 0;

    protected override void OnEnable()
    {
        Clear();
        Play();
    }

    protected internal override void LateUpdate()
    {
        float delta = Time.Delta;
        // Exponential decay takes the same share of speed however the time is cut into frames.
        float slowing = MathF.Exp(-Style.Drag * delta);
        int living = 0;
        foreach (ref var particle in _particles.AsSpan(0, ParticleCount))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Style.Gravity * delta) * slowing;
            particle.Position += particle.Velocity * delta;
            // Survivors slide down over the dead in order. The write index never passes the one
            // being read, so none is overwritten unread.
            if (particle.RemainingLifetime > 0)
                _particles[living++] = particle;
        }
        ParticleCount = living;
        if (IsEmitting)
            Emit(delta);
    }

    protected override bool IsOutOfSight(in DrawContext context) => ParticleCount == 0;

    protected override void Build(Mesh mesh, in DrawContext context)
    {
        if (ReferenceEquals(_sprite, Sprite.None))
            return;
        // Trailing particles are kept in world space, so the inverse cancels the node's transform;
        // the others are already in the node's own space.
        var toLocal = Style.Trails && Matrix3x2.Invert(context.ToWorld, out var inverse) ? inverse : Matrix3x2.Identity;
        foreach (ref readonly var particle in Particles)
            AddQuad(mesh, particle, _sprite!, toLocal);
    }

    void Emit(float delta)
    {
        _clock += delta;
        if (_clock < 0)
            return;
        // Counts only the part of the frame after the delay and before the end of Duration: with a
        // Duration of 1 and a clock going from 0.95 to 1.05, births are owed for 0.05 seconds, not
        // 0.1.
        _owed += Style.Rate * Math.Clamp(Style.Duration - (_clock - delta), 0, MathF.Min(delta, _clock));
        IsEmitting = Style.Rate > 0 && _clock < Style.Duration;

        // Spread along the frame's movement, so that a fast node leaves a line and not beads.
        var position = Style.Trails ? Node.Position : Vector2.Zero;
        var from = _lastPosition ?? position;
        _lastPosition = position;
        int births = (int)(_owed + Time.Tolerance);
        _owed -= births;
        // Four births land at 1/4, 1/2, 3/4 and the whole of the way. Those that find the array
        // full are dropped, not postponed, since they are already taken off what is owed.
        for (int i = 1; i <= births && ParticleCount < _particles.Length; i++)
            _particles[ParticleCount++] = Born(Vector2.Lerp(from, position, (float)i / births), delta);
    }

    Particle Born(Vector2 origin, float age)
    {
        var random = Rng.Decoration;
        var heading = Heading(Style.Direction.Pick());
        var inArea = new Vector2(Style.Area.Width * random.Between(-0.5f, 0.5f), Style.Area.Height * random.Between(-0.5f, 0.5f));
        return new Particle
        {
            Position = origin + inArea + heading * Style.Radius.Pick(),
            Velocity = heading * Style.Speed.Pick(),
            Color = StartColor * Style.Colors[random.Next(Style.Colors.Length)],
            Size = Style.Size.Pick(),
            Rotation = Style.Rotation.Pick(),
            Spin = Style.Spin.Pick(),
            Tumble = Style.Tumble.Pick(),
            Age = age,
            StartLifetime = Style.Life.Pick(),
        };
    }

    void AddQuad(Mesh mesh, in Particle particle, Sprite sprite, in Matrix3x2 toLocal)
    {
        float life = particle.Age / particle.StartLifetime;
        float size = particle.Size * Style.SizeOverLife.At(life);
        float speed = particle.Velocity.Length();
        float rotation = particle.Rotation + particle.Spin * particle.Age;
        var heading = Style.Stretch > 0 && speed > 0 ? particle.Velocity / speed : Heading(rotation);
        // The cosine foreshortens the height: at one turn a second the quad is edge-on after 0.25
        // seconds and upside down after 0.5.
        float height = size * sprite.Size.Y / sprite.Size.X * float.CosPi(2 * particle.Tumble * particle.Age);
        var along = Vector2.TransformNormal(heading * (size + speed * Style.Stretch) / 2, toLocal);
        var across = Vector2.TransformNormal(new Vector2(-heading.Y, heading.X) * height / 2, toLocal);
        var center = Vector2.Transform(particle.Position, toLocal);

        var color = Color.Lerp(particle.Color, Color.White, Style.WhiteOverLife?.At(life) ?? 0);
        // Alpha starts from the particle's own, so the wash to white cannot make a translucent
        // particle more solid.
        color = color.WithAlpha(particle.Color.A * Style.AlphaOverLife.At(life)) * Color;
        mesh.AddQuad(sprite.Texture,
            new Vertex(center - along + across, color, sprite.Uv.Min),
            new Vertex(center + along + across, color, sprite.Uv.At(Vector2.UnitX)),
            new Vertex(center + along - across, color, sprite.Uv.Max),
            new Vertex(center - along - across, color, sprite.Uv.At(Vector2.UnitY)));
    }

    static Vector2 Heading(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }
}
