using static Ringlight.Game.Board.EliminateDir;

namespace Ringlight.Game.Modes;

/// <summary>How the beam of one axis is aimed. It starts where a ray from the line leaves the screen, and sweeps back across it.</summary>
/// <param name="Rotation">Degrees, anticlockwise.</param>
/// <param name="Span">Its length on a screen of 9 by 16, less the <paramref name="Overshoot"/>.</param>
public sealed record Beam(float Rotation, Vector2 Ray, float Span, float Overshoot = 0)
{
    static readonly Beam Across = new(0, new(-1, 0), Viewport.Width, 100);
    static readonly Beam Down = new(-90, new(0, 1), Viewport.Height, 100);

    public static readonly IReadOnlyDictionary<EliminateDir, Beam> Classic = new Dictionary<EliminateDir, Beam>
    {
        [Horizontal] = Across,
        [Vertical] = Down,
        [LeftOblique] = new(-135, new(0.5f, 0.5f), Viewport.Height * 1.3f),
        [RightOblique] = new(-45, new(-0.5f, 0.5f), Viewport.Height * 1.3f),
    };

    /// <summary>This board's columns run downwards, so what the search calls horizontal stands upright.</summary>
    public static readonly IReadOnlyDictionary<EliminateDir, Beam> Double = new Dictionary<EliminateDir, Beam>
    {
        [Horizontal] = Down with { Overshoot = 150 },
        [Vertical] = Across with { Overshoot = 150 },
        [LeftOblique] = Classic[LeftOblique] with { Span = Viewport.Height * 1.4f },
        [RightOblique] = Classic[RightOblique] with { Span = Viewport.Height * 1.4f },
    };

    public static readonly IReadOnlyDictionary<EliminateDir, Beam> OneRing = new Dictionary<EliminateDir, Beam>
    {
        [Horizontal] = Across,
        [LeftOblique] = new(-120, new(1, 1.732f), Viewport.Height * 1.3f),
        [RightOblique] = new(-60, new(-1, 1.732f), Viewport.Height * 1.3f),
    };

    /// <summary>Its scale across its length.</summary>
    public float Thickness { get; init; } = 1;

    public float Length => Viewport.Size.Y / Viewport.Size.X / (16f / 9) * Span + Overshoot;
}
