namespace Ringlight.Tests.Engine.Rendering;

/// <summary>What two frames' draw lists are found to differ in, on a row of small squares at one pixel a unit.</summary>
public sealed class DamageTests
{
    const int Squares = 40, Size = 10;

    static readonly Texture Target = Texture.RenderTarget("target");
    static readonly Texture Dots = Texture.FromPixels("dots", 1, 1, [255, 255, 255, 255]);

    // More than six, of which the last two lie side by side, so that merging those two wastes the fewest pixels.
    static readonly int[] Seven = [2, 8, 14, 20, 26, 32, 33];

    // More than the comparison looks ahead, all on the middle square, so that the squares after them are paired with them.
    const int Inserted = 50;

    // Each change is made to the square in the middle of the row, unless it says otherwise.
    public static TheoryData<string, bool, int[]> Changes => new()
    {
        { "nothing", false, [] },
        { "moved", false, [20] },
        { "recoloured", false, [20] },
        { "added", false, [20] },
        { "removed", false, [20] },
        { "clipped", false, [20] },
        { "render target", false, [20] },
        { "two apart", false, [5, 30] },
        { "seven apart", false, Seven },
        { "blend", false, [20] },
        { "texture", false, [20] },
        { "overlapping swapped", false, [20] },
        { "many inserted", false, [.. Enumerable.Range(20, Squares - 20)] },
        { "backdrop", true, [] },
        { "drawn into a target", true, [] },
        { "pixel scale", true, [] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_the_squares_that_change_are_damaged(string change, bool whole, int[] damaged)
    {
        var damage = new Damage();
        damage.Find(Row(change is "render target" ? "render target" : ""), Row(change), Viewport.Width, Viewport.Height);

        Assert.Equal(whole, damage.IsWhole);
        var rects = damage.Rects.ToArray();
        for (int square = 0; square < Squares; square++)
        {
            var pixels = PixelRect.Covering(Place(square).Min, Place(square).Max, 0);
            bool hit = rects.Any(rect => rect.Overlaps(pixels));
            Assert.True(whole || hit == damaged.Contains(square), $"Square {square} is {(hit ? "" : "not ")}damaged.");
        }
        Assert.All(rects, rect => Assert.DoesNotContain(rects, other => other != rect && other.Overlaps(rect)));
        Assert.InRange(rects.Length, 0, 6);
    }

    [Fact]
    public void Finding_the_damage_allocates_nothing_once_the_lists_have_grown()
    {
        var (damage, before, after) = (new Damage(), Row(""), Row("two apart"));
        damage.Find(before, after, Viewport.Width, Viewport.Height);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        damage.Find(after, before, Viewport.Width, Viewport.Height);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>A smaller square that lies on the middle one and is drawn after it, or before it once swapped; and many dots.</summary>
    static void AddOnTheMiddle(DrawList list, string change, Rect middle)
    {
        var mesh = new Mesh();
        var inset = new Rect(middle.Min + new Vector2(3, 3), middle.Min + new Vector2(7, 7));
        mesh.AddRect(null, inset, Rect.Unit, new Color(0, 0, 1));
        if (change == "overlapping swapped")
            mesh.AddRect(null, middle, Rect.Unit, Color.White);
        for (int dot = 0; change == "many inserted" && dot < Inserted; dot++)
        {
            var corner = middle.Min + new Vector2(dot % 10, dot / 10);
            mesh.AddRect(null, new Rect(corner, corner + Vector2.One), Rect.Unit, Color.Black);
        }
        list.Add(mesh.Vertices, null, Blend.Alpha, Matrix3x2.Identity, Color.White, Viewport.Bounds);
    }

    /// <summary>In the viewport's pixels, from its top left corner.</summary>
    static Rect Place(int square) => new(30 + square * 13, 500, Size, Size);

    static DrawList Row(string change)
    {
        var list = new DrawList();
        list.Begin(change == "pixel scale" ? 1.25f : 1);
        var mesh = new Mesh();
        mesh.AddRect(null, Viewport.Bounds, Rect.Unit, change == "backdrop" ? Color.Black : Color.White);
        list.Add(mesh.Vertices, null, Blend.Alpha, Matrix3x2.Identity, Color.White, Viewport.Bounds);
        for (int square = 0; square < Squares; square++)
        {
            bool changed = change switch
            {
                "two apart" => square is 5 or 30,
                "seven apart" => Seven.Contains(square),
                _ => square == Squares / 2,
            };
            if (change == "removed" && changed)
                continue;
            var place = Place(square);
            if (change is "moved" or "two apart" or "seven apart" && changed)
                place = new Rect(place.Min + new Vector2(0.5f, 0), place.Max + new Vector2(0.5f, 0));
            var color = change == "recoloured" && changed ? new Color(1, 0, 0) : Color.White;
            var clip = change == "clipped" && changed ? Viewport.Bounds with { Max = new Vector2(0, 200) } : Viewport.Bounds;
            var texture = change switch
            {
                "render target" when changed => Target,
                "texture" when changed => Dots,
                _ => null,
            };
            var blend = change == "blend" && changed ? Blend.Additive : Blend.Alpha;
            list.Target = change == "drawn into a target" && square == 0 ? Target : null;

            var world = new Rect(Viewport.ToWorld(new Vector2(place.Min.X, place.Max.Y)), Viewport.ToWorld(new Vector2(place.Max.X, place.Min.Y)));
            if (change == "overlapping swapped" && changed)
            {
                // The inset goes first, and the square over it.
                AddOnTheMiddle(list, change, world);
                continue;
            }
            mesh.Clear();
            mesh.AddRect(texture, world, Rect.Unit, color);
            if (change == "added" && changed)
                mesh.AddRect(texture, world, Rect.Unit, Color.Black);
            list.Add(mesh.Vertices, texture, blend, Matrix3x2.Identity, Color.White, clip);
            if (square == Squares / 2)
                AddOnTheMiddle(list, change, world);
        }
        return list;
    }
}
