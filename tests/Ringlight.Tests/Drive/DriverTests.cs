/*
 * Checks the text commands and the methods that drive a whole game from a test. The command and
 * drag tests first lay out nodes with `Bench`, which then answer to paths under Platform/Bench.
 * The others take preferences, the clock and the log through restarts. Disposing the game is
 * itself a check, as it throws when an error was logged.
 */
using Ringlight.Drive.Commands;
using Xunit.Sdk;
using static Ringlight.Engine.Views.Kit<Ringlight.Engine.Widgets.Button, Ringlight.Engine.Widgets.Text>;

namespace Ringlight.Tests.Drive;

public sealed class DriverTests
{
    [Theory]
    [InlineData("tap Platform/Bench/Free", "{}")]
    [InlineData("tap Platform/Bench/Free/Caption", "{}")]
    [InlineData("tap Platform/Bench/Under", """{"error":"Platform/Bench/Under is covered by Platform/Bench/Lid."}""")]
    [InlineData("tap Platform/Bench/Asleep", """{"error":"Platform/Bench/Asleep is inactive."}""")]
    [InlineData("tap Platform/Bench/None", """{"error":"There is no Platform/Bench/None."}""")]
    [InlineData("tap Platform/Bench/Scroll View", "{}")]
    [InlineData("swipe \"Platform/Bench/Scroll View\" 0 10", "{}")]
    [InlineData("text Platform/Bench/Free", """{"text":"Größe"}""")]
    [InlineData("tree Platform/Bench/Lid", """{"tree":[{"path":"Platform/Bench/Lid","rect":[278,402,20,20]}]}""")]
    [InlineData("pref whole", """{"value":200}""")]
    [InlineData("pref part", """{"value":0.5}""")]
    [InlineData("pref absent", """{"value":null}""")]
    [InlineData("wait", """{"error":"Usage: wait SECONDS"}""")]
    [InlineData("wait soon", """{"error":"\"soon\" is not a number."}""")]
    [InlineData("show Nothing GameMode.Classic 3", """{"error":"There is no screen \"Nothing\"."}""")]
    [InlineData("quit\nwait 1", "{}")]
    public void A_command_is_answered_with_one_line(string command, string answer)
    {
        using var game = new TestGame(("whole", 200), ("part", 0.5f));
        // Lid comes after Under at the same place, so it lies on top and takes the tap. Its
        // rectangle in the tree counts from the top left corner of a viewport of 576 by 1024: 288
        // - 10 = 278 across and 512 - 110 = 402 down.
        Bench(game,
            QuietButton("Free", Label("Caption", "Größe")), QuietButton("Under").At(0, 100), HitArea("Lid").Sized(20).At(0, 100),
            QuietButton("Asleep").Hidden(), HitArea("Scroll View").Sized(20).At(0, 200));
        var output = new StringWriter();

        CommandTable.Serve(game, new StringReader(command), output);

        // `TrimEnd` takes off the final line end only, so an answer to the `wait` after `quit`
        // would show as a second line.
        Assert.Equal(answer, output.ToString().TrimEnd());
    }

    [Fact]
    public void A_drag_ends_with_the_piece_on_the_target_although_it_rides_above_the_pointer()
    {
        using var game = new TestGame();
        Bench(game, HitArea("Piece").Sized(50).At(0, -300).With<Rider>(), Group("Cell").At(150, 100));

        // Rider holds the piece 120 above the pointer, so the pointer has to end at (150, -20) for
        // the piece to reach (150, 100).
        game.Drag("Platform/Bench/Piece", "Platform/Bench/Cell");

        Assert.Equal(0, Vector2.Distance(new Vector2(150, 100), game.Get("Platform/Bench/Piece").Position), 2);
    }

    [Fact]
    public void A_restart_keeps_the_save_and_the_date_and_a_kill_loses_what_no_frame_has_committed()
    {
        using var game = new TestGame();
        game.SetDate(new DateTime(2026, 3, 1, 23, 59, 59));
        // This second carries the clock past midnight, so day 2 at the end shows that the restarts
        // kept the moved date.
        game.Wait(1);
        game.Do(() => Prefs.SetInt("committed", 1));
        // Set outside `Do` and with no frame after it, so the kill drops it. The last one is set
        // the same way but survives, because `Restart` saves.
        Prefs.SetInt("lost", 1);
        game.KillAndRestart();
        Prefs.SetInt("saved at quit", 1);
        game.Restart();

        Assert.Equal([1, null, 1], new[] { "committed", "lost", "saved at quit" }.Select(game.Pref));
        Assert.Equal(2, Time.LocalNow.Day);
    }

    [Fact]
    public void An_error_fails_the_test_even_after_the_log_was_read_and_the_game_restarted()
    {
        // Without `using`, because `Dispose` is expected to throw and is called inside the
        // assertion.
        var game = new TestGame();
        game.Do(() => throw new InvalidOperationException("Broken"));
        // Reading the log empties it, hence one error and then none; `Dispose` must still report
        // it.
        var (first, second) = (game.Log(), game.Log());
        game.Restart();

        Assert.Contains("Broken", Assert.ThrowsAny<XunitException>(game.Dispose).Message);
        Assert.Equal((1, 0), (first.Errors.Length, second.Errors.Length));
    }

    static void Bench(Driver game, params Node[] pieces) => Group("Bench", pieces).SetParent(game.World.Overlay.Root);

    sealed class Rider : Component, IDragHandler
    {
        public void OnDrag(PointerEvent pointer) => Node.Position = pointer.Position + new Vector2(0, 120);
    }
}
