namespace Ringlight.Engine.Widgets;

/// <summary>A widget that fills its node's rectangle with quads.</summary>
public abstract class Graphic : Component, IDrawable
{
    // Graphics are drawn one at a time, so they share one mesh.
    static readonly Mesh Scratch = new();

    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }
    public Material? Material { get; set; }

    /// <summary>Takes the pointer, visible or not, and so keeps it from what lies beneath.</summary>
    public bool RaycastTarget { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public virtual void Draw(DrawList list, in DrawContext context)
    {
        if (Color.A <= 0 || IsOutOfSight(context))
            return;
        Scratch.Clear();
        Build(Scratch, context);
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IMeshEffect effect && Node.Components[i].IsRunning)
                effect.ModifyMesh(Scratch);
        }
        var own = context;
        Material?.Apply(Scratch, ref own);
        Scratch.Draw(list, own, Blend == Blend.Opaque && Color.A * own.Tint.A < 1 ? Blend.Alpha : Blend);
    }

    protected abstract void Build(Mesh mesh, in DrawContext context);

    protected virtual bool IsOutOfSight(in DrawContext context) =>
        context.Rect.Transformed(context.ToWorld).Intersect(context.Clip).IsEmpty;
}
