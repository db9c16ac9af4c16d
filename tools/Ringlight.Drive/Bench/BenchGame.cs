using System.Diagnostics;
using Ringlight.Desktop;

namespace Ringlight.Drive.Bench;

readonly record struct FrameCost(double LogicMs, double WholeMs, long Bytes, int DrawCalls);

/// <summary>One endless game of OneRing on a crowded board, played with real drags as fast as the frames can be drawn.</summary>
sealed class BenchGame : Driver
{
    // Of the board's 38 slots. Outside these bounds the board is laid anew, so that it neither empties nor ends the game.
    const int FewestRings = 24, MostRings = 33;

    // Full but for three slots. A red ring on the middle cell clears two lines of five.
    const string CrowdedBoard = "RG TB YP VO GR .W YT BR RO .G VR WR PB GT RY O. TV BW RP";
    const double PauseBetweenMoves = 0.25, SettlingTime = 5;

    List<FrameCost>? _timed;
    int _moves;

    public BenchGame(int seed, GameWindow window) : base(new DriverOptions { Seed = seed }, window) => StartMode(GameMode.OneRing);

    public List<FrameCost> TimeMove() => Timing(Move);

    /// <summary>Plays on without drawing until that many moves have been made.</summary>
    public void SkipTo(int moves)
    {
        while (_moves < moves)
            Move();
    }

    /// <summary>Lets the last move's effects die down, and then measures frames in which the player does nothing.</summary>
    public List<FrameCost> Rest(int frames)
    {
        Wait(SettlingTime);
        return Timing(() => Frames(frames));
    }

    protected override void RunFrame()
    {
        if (_timed is null)
        {
            World.Step(1f / FramesPerSecond);
            return;
        }

        var window = Host.Window!;
        float pixelScale = window.Letterbox.PixelScale;
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        World.Step(1f / FramesPerSecond);
        var list = window.NextFrame;
        World.Draw(list, pixelScale);
        int drawCalls = list.Batches.Length;
        var logic = Stopwatch.GetElapsedTime(start);
        window.Present();
        Floor.Finish(window);
        var whole = Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        _timed.Add(new FrameCost(logic.TotalMilliseconds, whole.TotalMilliseconds, bytes, drawCalls));
    }

    List<FrameCost> Timing(Action play)
    {
        var frames = _timed = [];
        play();
        _timed = null;
        return frames;
    }

    void Move()
    {
        if (Board.RingCount is < FewestRings or > MostRings)
            SetBoard(CrowdedBoard, piece: "R");
        PlayMove();
        Wait(PauseBetweenMoves);
        _moves++;
        if (Board.State != GamePlayState.Playing || World.Covered)
            throw new DriverException($"Play has stopped at move {_moves}, with {string.Join(", ", Screens)} showing.");
    }
}
