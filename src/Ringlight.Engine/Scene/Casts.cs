/*
 * Answers point and ray queries from the running colliders of the current world's game stage,
 * gathered afresh on each call, so colliders on the overlay stage are not found.
 */
namespace Ringlight.Engine.Scene;

public readonly record struct CastHit(Node Node, Vector2 Point);

/// <summary>Finds the game's active colliders of one layer, in world space.</summary>
public static class Casts
{
    /// <param name="within">Only colliders below this node count; by default the whole scene's.</param>
    public static Node? Point(Vector2 point, Layer layer, Node? within = null) => Colliders(layer, within)
        .Where(collider => collider.Contains(point))
        .MinBy(collider => Vector2.DistanceSquared(collider.Node.WorldRect.Center, point))?.Node;

    /// <inheritdoc cref="Point"/>
    public static CastHit? Ray(Vector2 origin, Vector2 direction, float distance, Layer layer, Node? within = null)
    {
        // A zero vector cannot be normalized without yielding NaN, so a ray without direction
        // becomes a point test.
        if (direction == Vector2.Zero)
            return Point(origin, layer, within) is { } node ? new CastHit(node, origin) : null;
        direction = Vector2.Normalize(direction);
        CastHit? nearest = null;
        foreach (var collider in Colliders(layer, within))
        {
            // Each hit shortens the reach for the colliders after it: with a distance of 10,
            // entries at 6, 8 and 4 leave 4. The entry is into the bounds, so a circle is hit at
            // its enclosing square.
            if (collider.Entry(origin, direction) is { } entry && entry <= distance)
                (nearest, distance) = (new CastHit(collider.Node, origin + direction * entry), entry);
        }
        return nearest;
    }

    static IEnumerable<Collider> Colliders(Layer layer, Node? within) => World.Current.Game.Running<Collider>()
        .Where(collider => collider.Node.Layer == layer && (within is null || collider.Node.IsWithin(within)));
}
