/*
 * Walks the node tree depth first, handing each child a copy of its parent's context, so what a
 * node changes reaches its descendants but not its siblings.
 */
namespace Ringlight.Engine.Rendering;

/// <summary>Turns a stage into quads, parents before children.</summary>
static class ScenePainter
{
    public static void Paint(Stage stage, DrawList list)
    {
        var effect = stage.ScreenEffect is { IsRunning: true } running ? running : null;
        list.Target = effect?.Picture;
        Paint(stage.Root, list, new DrawContext
        {
            ToWorld = Matrix3x2.Identity,
            Tint = Color.White,
            Clip = Viewport.Bounds,
            PixelScale = list.PixelScale,
        });
        // Cleared first, so that the effect starts with the window as target, not the picture it
        // is handed.
        list.Target = null;
        effect?.Render(effect.Picture, list);
    }

    static void Paint(Node node, DrawList list, DrawContext context)
    {
        // Needs the parent's rectangle, which the next line overwrites; the node's matrix applies
        // before its ancestors'.
        context.ToWorld = node.MatrixWithin(context.Rect) * context.ToWorld;
        context.Rect = node.RectWithin(context.Rect);

        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawModifier modifier && components[i].IsRunning)
                modifier.Modify(ref context);
        }
        // Tested after the modifiers, which may change these values; returning skips the whole
        // subtree.
        if (context.Tint.A <= 0 || context.Clip.IsEmpty || context.ToWorld.GetDeterminant() == 0)
            return;

        // This layer hides only the node's own drawables; its children are still visited.
        for (int i = 0; i < components.Count && node.Layer != Layer.HideUI; i++)
        {
            if (components[i] is IDrawable drawable && components[i].IsRunning)
                Log.Guard((drawable, list, context), static job => job.drawable.Draw(job.list, job.context));
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Paint(node.Children[i], list, context);
        }
    }
}
