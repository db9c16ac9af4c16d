namespace Ringlight.Game.UI;

/// <summary>An image that shows everywhere except where the masks above it would let an ordinary one show.</summary>
public sealed class HoleImage : Image
{
    public override void Draw(DrawList list, in DrawContext context)
    {
        if (HitTest.Handler<Mask>(Node) is not { } masked || masked == Node)
        {
            base.Draw(list, context);
            return;
        }

        var (all, hole) = (Viewport.Bounds, context.Clip);
        ReadOnlySpan<Rect> around =
        [
            all with { Min = new(all.Min.X, hole.Max.Y) },
            all with { Max = new(all.Max.X, hole.Min.Y) },
            new(new(all.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)),
            new(new(hole.Max.X, hole.Min.Y), new(all.Max.X, hole.Max.Y)),
        ];
        foreach (var side in around)
            base.Draw(list, context with { Clip = side });
    }
}
