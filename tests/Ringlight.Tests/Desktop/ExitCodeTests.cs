using System.Text.RegularExpressions;
using Ringlight.Desktop;
using static SDL.SDL3;

namespace Ringlight.Tests.Desktop;

/// <summary>The game as it runs from the desktop, in a window on SDL's offscreen driver, until the window is asked to close.</summary>
public sealed class ExitCodeTests : IDisposable
{
    readonly string _root = Directory.CreateTempSubdirectory("ringlight-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_exit_code_says_whether_the_last_progress_was_saved(bool canWrite, int code)
    {
        // A folder below a file refuses even the superuser, from the start to the end.
        File.WriteAllText(Path.Join(_root, "file"), "");
        string dataFolder = Path.Join(_root, canWrite ? "save" : "file/save"), prefs = Path.Join(dataFolder, "prefs.json");
        var alarms = new AlarmLog();

        // Once the first frames are saved, or could not be, the window is closed as the player closes it: again, until it is.
        bool ended = false;
        var player = new Thread(() =>
        {
            SpinWait.SpinUntil(() => File.Exists(prefs) || alarms.Lines.Length > 0, TimeSpan.FromSeconds(60));
            while (!Volatile.Read(ref ended))
            {
                GameWindow.RequestClose();
                Thread.Sleep(200);
            }
        });
        player.Start();
        int exitCode;
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        try
        {
            exitCode = Program.Run(() => ShippedFiles.Assets, dataFolder, refusal => Assert.Fail(refusal.Line), alarms);
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            Volatile.Write(ref ended, true);
            player.Join();
        }

        Assert.Equal(code, exitCode);
        Assert.Equal(canWrite, File.Exists(prefs) && File.ReadAllText(prefs).Contains("GoldNum"));

        // Whatever else was told, of the other files, is of the same folder; the game logs nothing.
        if (canWrite)
            Assert.Empty(alarms.Lines);
        else
            Assert.Contains($"Could not save {prefs} before the end: what changed since the last save is lost.", alarms.Lines);
        Assert.All(alarms.Lines, line => Assert.Matches($"^(Could not save|Events are dropped while) {Regex.Escape(dataFolder)}/", line));
    }
}
