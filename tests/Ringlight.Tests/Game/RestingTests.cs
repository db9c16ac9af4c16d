/*
 * Opens one place of the game at a time, lets it settle, and then counts the frames in which the
 * current thread allocates memory. A place is looked up by its name, so the theory passes plain
 * strings and the dictionary holds the steps that lead there. The local counter advances, draws
 * and compares frame by frame, and its two draw lists live on from the first call to the second.
 */
namespace Ringlight.Tests.Game;

public sealed class RestingTests
{
    static readonly Dictionary<string, Action<Driver>> Places = new()
    {
        ["menu"] = _ => { },
        ["exit dialog"] = game => game.Back(),
        ["item store"] = game => game.Show(StoreUI.NAME, StoreType.ITEM),
        ["gold store"] = game => game.Show(StoreUI.NAME, StoreType.GOLD),
        ["sign-in"] = game => game.Show(SignUI.NAME),
        ["achievements"] = game => game.Show(AchievementUI.NAME),
        ["tutorial"] = game => game.StartMode(GameMode.Classic, tutorial: true),
        ["board"] = game =>
        {
            game.StartMode(GameMode.OneRing);
            game.ClearLine(BoardLayout.OneRing, Axis.Hexagonal[0]);
        },
        ["result"] = game => game.Show(GameOverUINewUI.NAME, 300, 200, GameMode.Classic, 40, 3, 1),
    };

    public static TheoryData<string> PlaceNames => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void At_rest_only_what_ticks_once_a_second_allocates(string place)
    {
        const int Seconds = 3;
        using var game = new TestGame();

        // As the window does: each frame is held against the last one shown.
        var (shown, next, damage) = (new DrawList(), new DrawList(), new Damage());
        Places[place](game);
        // The count for these seven seconds is thrown away: opening the place and growing the
        // lists may allocate freely.
        AllocatingFrames(seconds: 7);

        // Three seconds leave room for nine allocating frames, however many are drawn.
        Assert.InRange(AllocatingFrames(Seconds), 0, 3 * Seconds);

        int AllocatingFrames(int seconds) => Enumerable.Range(0, seconds * Driver.FramesPerSecond).Count(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            game.World.Draw(next, pixelScale: 1);
            damage.Find(shown, next, Viewport.Width, Viewport.Height);
            (shown, next) = (next, shown);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });
    }
}
