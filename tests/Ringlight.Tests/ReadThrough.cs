namespace Ringlight.Tests;

/// <summary>
/// What a player could read through a caption while its ground is drawn translucent, as it fades in or out: words, or the word mark,
/// that lie beneath the caption's own words and are not hidden by an opaque picture in between.
/// </summary>
public static class ReadThrough
{
    static readonly DrawList Alone = new();

    /// <param name="ground">Its words are the texts that its holder draws after it.</param>
    /// <returns>One line for each, naming the frame; none while the ground is hidden or opaque.</returns>
    public static IEnumerable<string> ReadableThrough(this Driver game, Image ground)
    {
        float alpha = DrawnAlpha(ground);
        if (alpha is <= 0 or >= 1)
            return [];
        Graphic[] drawn = [.. game.World.Game.Root.GetInChildren<Graphic>(), .. game.World.Overlay.Root.GetInChildren<Graphic>()];
        int groundAt = Array.IndexOf(drawn, ground);
        var area = ground.Node.WorldRect;
        Rect[] words = [.. ground.Node.Parent!.GetInChildren<Text>().Where(text => Array.IndexOf(drawn, text) > groundAt)
            .Select(Reads).OfType<Rect>().Where(place => Overlap(place, area))];
        return Enumerable.Range(0, groundAt)
            .Where(at => Reads(drawn[at]) is { } place && words.Any(word => Mingle(word, place)) && DrawnAlpha(drawn[at]) > 0
                && !drawn[(at + 1)..groundAt].Any(cover => cover is Image && DrawnAlpha(cover) >= 1 && Holds(cover.Node.WorldRect, place)))
            .Select(at => $"Frame {game.World.Frame}: {game.PathOf(drawn[at].Node)} ({Words(drawn[at])}) shows through "
                + $"{game.PathOf(ground.Node)} at {alpha:0.00}.");
    }

    /// <summary>
    /// What could be read through each card that stands in for an advertisement and is up: the native card on its own ground, a
    /// full-screen card on its backdrop. Found by what they are rather than by how they arrive, so that a card that fades in whole
    /// is watched too.
    /// </summary>
    public static IEnumerable<string> ReadableThroughCards(this Driver game) => CardGrounds(game).SelectMany(game.ReadableThrough);

    /// <summary>Whether the title of a card that stands in for an advertisement is drawn translucent: the card comes or goes.</summary>
    public static bool CardFading(this Driver game) => CardGrounds(game)
        .SelectMany(ground => (ground.Node.Name == "Native" ? ground.Node : ground.Node.Parent!).GetInChildren<Text>())
        .Any(text => text.Node.Name == "Title" && DrawnAlpha(text) is > 0 and < 1);

    static Image[] CardGrounds(Driver game) =>
        [.. game.World.Overlay.Root.GetInChildren<Image>().Where(image => image.Node.Name == "Native" || image.Sprite?.Name == "backdrop")];

    /// <summary>Its own alpha, times what the modifiers of its node and of the node's ancestors leave of it, as it is drawn.</summary>
    public static float DrawnAlpha(Graphic graphic)
    {
        if (!graphic.Node.ActiveInHierarchy || !graphic.IsRunning || graphic.Node.Layer == Layer.HideUI)
            return 0;
        var context = new DrawContext { Tint = Color.White, ToWorld = Matrix3x2.Identity, Clip = Viewport.Bounds };
        for (var node = graphic.Node; node is not null; node = node.Parent)
        {
            context.Rect = node.Rect;
            foreach (var modifier in node.Components.OfType<IDrawModifier>().Where(modifier => ((Component)modifier).IsRunning))
                modifier.Modify(ref context);
        }
        return context.Tint.A * graphic.Color.A;
    }

    // Where a text's letters or the word mark stand, as the quads that draw them; null for what does not read.
    static Rect? Reads(Graphic graphic) => graphic is Text { Value.Length: > 0 } or Image { Sprite.Name: "logo" } ? Drawn(graphic) : null;

    static Rect? Drawn(Graphic graphic)
    {
        Alone.Begin(pixelScale: 1);
        var node = graphic.Node;
        graphic.Draw(Alone, new DrawContext { Rect = node.Rect, ToWorld = node.WorldMatrix, Tint = Color.White, Clip = Viewport.Bounds });
        if (Alone.Vertices.IsEmpty)
            return null;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in Alone.Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));

        // From the viewport's pixels, with y down, to the canvas.
        var half = new Vector2(Viewport.Width, Viewport.Height) / 2;
        return new Rect(new Vector2(min.X - half.X, half.Y - max.Y), new Vector2(max.X - half.X, half.Y - min.Y));
    }

    static string Words(Graphic graphic) => graphic is Text text ? $"\"{text.Value}\"" : "the word mark";

    static bool Overlap(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    // Letters mix where they share half the height of the shorter line. The quads reach a little beyond the letters, and a shadow
    // or a pop that only brushes another line leaves both legible.
    static bool Mingle(Rect a, Rect b) => a.Intersect(b) is { IsEmpty: false } shared && shared.Height >= Math.Min(a.Height, b.Height) / 2;

    static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
