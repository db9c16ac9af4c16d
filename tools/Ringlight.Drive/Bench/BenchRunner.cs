/*
 * Plays one long game and times its frames in an early and a late stretch, each beside as many
 * frames of the floor. Measure collects both kinds of frame, Stretch condenses them into
 * percentiles, and Run prints one line of JSON for each stretch and one for both together. The
 * game carries on from stretch to stretch, so the order of the calls in Run decides which moves
 * are timed.
 */
using System.Text.Json.Nodes;
using Ringlight.Desktop;

namespace Ringlight.Drive.Bench;

/// <summary>Times one long game against bare SDL in the same window. The README says what each figure means.</summary>
static class BenchRunner
{
    const int WarmUpMoves = 20, TimedMoves = 100, LongGameMoves = 2000, RestingFrames = 600;

    public static int Run(int seed)
    {
        // Without vertical sync, since a frame that waits for the display would show its rate and
        // not the cost of the work.
        var window = new GameWindow(ShippedFiles.Assets, Viewport.Height, verticalSync: false);
        using var game = new BenchGame(seed, window);
        using var floor = new Floor(window);

        // The result is dropped: these moves only warm up the code that the next stretches time.
        Measure(game, floor, WarmUpMoves);
        var early = Measure(game, floor, TimedMoves);
        // Plays up to move 1900, so that the late stretch ends on move 2000.
        game.SkipTo(LongGameMoves - TimedMoves);
        var late = Measure(game, floor, TimedMoves);
        var resting = game.Rest(RestingFrames);
        if (game.Errors.Count > 0)
            throw new DriverException(string.Join('\n', game.Errors));

        Print(early.Figures("early"), late.Figures("late"));
        var whole = new Stretch([.. early.Floor, .. late.Floor], [.. early.Game, .. late.Game]).Figures();
        whole["idle_bytes_per_frame"] = Percentile(resting.Select(frame => (double)frame.Bytes), 50);
        Print(whole);
        return 0;
    }

    // The two take turns, so that whatever else the machine is doing weighs on both alike.
    static Stretch Measure(BenchGame game, Floor floor, int moves)
    {
        var stretch = new Stretch([], []);
        for (int move = 0; move < moves; move++)
        {
            stretch.Game.AddRange(game.TimeMove());
            // A move takes many frames, so the floor catches up after each one and both lists end
            // equally long.
            while (stretch.Floor.Count < stretch.Game.Count)
                stretch.Floor.Add(floor.TimeFrame());
        }
        return stretch;
    }

    static void Print(params JsonObject[] lines) => Array.ForEach(lines, line => Console.WriteLine(line.ToJsonString()));

    /// <summary>
    /// The nearest rank, without interpolation: of 200 values, rank 99 gives ceil(198) - 1, the
    /// index 197. An empty sequence throws.
    /// </summary>
    static double Percentile(IEnumerable<double> values, int rank)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[(int)Math.Ceiling(sorted.Length * rank / 100.0) - 1], 3);
    }

    sealed record Stretch(List<double> Floor, List<FrameCost> Game)
    {
        public JsonObject Figures(string? name = null)
        {
            JsonObject figures = name is null ? [] : new() { ["stretch"] = name, ["frames"] = Game.Count };
            figures["floor_ms"] = Percentile(Floor, 50);
            figures["floor_p99_ms"] = Percentile(Floor, 99);
            figures["frame_p50_ms"] = Percentile(Game.Select(frame => frame.WholeMs), 50);
            figures["frame_p99_ms"] = Percentile(Game.Select(frame => frame.WholeMs), 99);
            figures["logic_p99_ms"] = Percentile(Game.Select(frame => frame.LogicMs), 99);
            figures["draw_calls"] = Percentile(Game.Select(frame => (double)frame.DrawCalls), 50);
            return figures;
        }
    }
}
