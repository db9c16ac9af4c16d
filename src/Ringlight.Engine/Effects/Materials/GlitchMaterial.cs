namespace Ringlight.Engine.Effects;

/// <summary>A bad video signal: strips of the picture jump sideways, and its red drifts apart from its green and blue.</summary>
public sealed class GlitchMaterial : Material
{
    /// <summary>The farthest jump in picture widths, and the share of the strips that stay still.</summary>
    public const string ScanLineJitter = "_ScanLineJitter";

    /// <summary>The drift in picture widths, and a phase that runs with time.</summary>
    public const string ColorDrift = "_ColorDrift";

    const float DriftGain = 1.5f;

    // The phase runs at some 600 a second, so the strips are cut anew 20 times a second: any faster and they blur into noise.
    const float PhasePerPattern = 30;

    static readonly Mesh Strip = new();

    /// <summary>Covers the screen twice. Parting all three channels would take a third pass, and looks no better.</summary>
    public void Blit(Texture picture, DrawList list)
    {
        Pass(picture, list, new Color(0, 1, 1), Blend.Opaque, driftSide: -0.5f);
        Pass(picture, list, new Color(1, 0, 0), Blend.Additive, driftSide: 1);
    }

    void Pass(Texture picture, DrawList list, Color channels, Blend blend, float driftSide)
    {
        var (jitter, drift) = (GetVector(ScanLineJitter), GetVector(ColorDrift));
        int pattern = (int)(drift.Y / PhasePerPattern);
        for (int top = 0, bottom; top < Viewport.Height; top = bottom)
        {
            // Mostly thin lines, with a broad band here and there.
            bottom = Math.Min(Viewport.Height, top + 3 + (int)(44 * MathF.Pow(Noise(pattern, top), 3)));
            float jump = 2 * Noise(pattern, -1 - top) - 1;
            float shift = MathF.Abs(jump) > jitter.Y ? jump * MathF.Abs(jump) * jitter.X : 0;
            shift += driftSide * DriftGain * drift.X * (1 + 0.6f * MathF.Sin(pattern + top * 0.01f));

            // Whole pixels keep the strips sharp.
            float x = MathF.Round(shift * Viewport.Width * list.PixelScale) / list.PixelScale;
            var place = new Rect(Viewport.ToWorld(new Vector2(x, bottom)), Viewport.ToWorld(new Vector2(x + Viewport.Width, top)));
            var source = new Rect(new Vector2(0, top) / Viewport.Size, new Vector2(Viewport.Width, bottom) / Viewport.Size);
            Strip.Clear();
            Strip.AddRect(picture, place, source, channels);
            list.Add(Strip.Vertices, picture, blend, Matrix3x2.Identity, Color.White, Viewport.Bounds);
        }
    }

    /// <summary>From 0 to 1. A hash, since both passes must cut the same strips and drawing must not use up random numbers.</summary>
    static float Noise(int pattern, int place)
    {
        uint bits = (uint)pattern * 0x9E3779B1 + (uint)place * 0x85EBCA6B;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 12)) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
