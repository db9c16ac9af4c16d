namespace Ringlight.Engine.Effects;

/// <summary>Shows a graphic only within a rectangle of world space.</summary>
public sealed class ClipMaterial : Material
{
    public const string MinX = "_MinX";
    public const string MinY = "_MinY";
    public const string MaxX = "_MaxX";
    public const string MaxY = "_MaxY";

    public override void Apply(Mesh mesh, ref DrawContext context) =>
        context.Clip = context.Clip.Intersect(new Rect(new(GetFloat(MinX), GetFloat(MinY)), new(GetFloat(MaxX), GetFloat(MaxY))));
}
