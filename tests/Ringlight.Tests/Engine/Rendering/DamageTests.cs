namespace Ringlight.Tests.Engine.Rendering;

/// <summary>What two frames' draw lists are found to differ in, on a row of small squares at one pixel a unit.</summary>
public sealed class DamageTests
{
    const int Squares = 40, Size = 10;

    static readonly Texture Target = Texture.RenderTarget("target");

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
        { "backdrop", true, [] },
        { "drawn into a target", true, [] },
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

    /// <summary>In the viewport's pixels, from its top left corner.</summary>
    static Rect Place(int square) => new(30 + square * 13, 500, Size, Size);

    static DrawList Row(string change)
    {
        var list = new DrawList();
        list.Begin(1);
        var mesh = new Mesh();
        mesh.AddRect(null, Viewport.Bounds, Rect.Unit, change == "backdrop" ? Color.Black : Color.White);
        list.Add(mesh.Vertices, null, Blend.Alpha, Matrix3x2.Identity, Color.White, Viewport.Bounds);
        for (int square = 0; square < Squares; square++)
        {
            bool changed = change == "two apart" ? square is 5 or 30 : square == Squares / 2;
            if (change == "removed" && changed)
                continue;
            var place = Place(square);
            if (change is "moved" or "two apart" && changed)
                place = new Rect(place.Min + new Vector2(0.5f, 0), place.Max + new Vector2(0.5f, 0));
            var color = change == "recoloured" && changed ? new Color(1, 0, 0) : Color.White;
            var clip = change == "clipped" && changed ? Viewport.Bounds with { Max = new Vector2(0, 200) } : Viewport.Bounds;
            var texture = change == "render target" && changed ? Target : null;
            list.Target = change == "drawn into a target" && square == 0 ? Target : null;

            var world = new Rect(Viewport.ToWorld(new Vector2(place.Min.X, place.Max.Y)), Viewport.ToWorld(new Vector2(place.Max.X, place.Min.Y)));
            mesh.Clear();
            mesh.AddRect(texture, world, Rect.Unit, color);
            if (change == "added" && changed)
                mesh.AddRect(texture, world, Rect.Unit, Color.Black);
            list.Add(mesh.Vertices, texture, Blend.Alpha, Matrix3x2.Identity, Color.White, clip);
        }
        return list;
    }
}
