namespace Ringlight.Engine.Input;

public static class HitTest
{
    /// <summary>The topmost node whose graphic takes the pointer at a world point.</summary>
    public static Node? At(Vector2 point)
    {
        // The bars beside the picture belong to the window too, and what waits off the screen must not be pressed through them.
        if (!Viewport.Bounds.Contains(point))
            return null;
        var world = World.Current;
        return Within(world.Overlay.Root, point) ?? (world.Covered ? null : Within(world.Game.Root, point));
    }

    /// <summary>The nearest node, from this one upwards, with a running component of the kind.</summary>
    public static Node? Handler<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T && node.Components[i].IsRunning)
                    return node;
            }
        }
        return null;
    }

    static Node? Within(Node node, Vector2 point)
    {
        if (!node.ActiveSelf || node.Get<Raycaster>() is { Enabled: false })
            return null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IHitFilter filter && node.Components[i].IsRunning && !filter.IsRaycastLocationValid(point))
                return null;
        }
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Within(node.Children[i], point) is { } hit)
                return hit;
        }
        return node.Get<Graphic>() is { RaycastTarget: true, IsRunning: true } && node.Contains(point) ? node : null;
    }
}
