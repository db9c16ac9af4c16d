using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Ringlight.Drive.Kills;

/// <summary>The shipped program in a window of its own, played through xdotool.</summary>
sealed class RealGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Process _process;
    readonly Task<string> _errors;
    readonly string _window;
    readonly float _scale;

    /// <param name="dataHome">The save is its folder "ringlight".</param>
    public RealGame(string program, string dataHome)
    {
        string save = Path.Join(dataHome, "ringlight", "prefs.json");
        var copied = File.GetLastWriteTimeUtc(save);
        _process = Process.Start(new ProcessStartInfo(program)
        {
            Environment = { ["XDG_DATA_HOME"] = dataHome, ["SDL_AUDIO_DRIVER"] = "dummy" },
            RedirectStandardError = true,
        })!;
        _errors = _process.StandardError.ReadToEndAsync();
        try
        {
            // The gift clock's first tick is the sign that frames are running.
            for (var waited = Stopwatch.StartNew(); File.GetLastWriteTimeUtc(save) == copied; Thread.Sleep(20))
            {
                if (_process.HasExited || waited.Elapsed > Patience)
                    throw new DriverException($"The program does not start. {End()}");
            }
            _window = Xdotool("search --onlyvisible --name ^Ringlight$");
            string height = Regex.Match(Xdotool($"getwindowgeometry --shell {_window}"), @"HEIGHT=(\d+)").Groups[1].Value;
            _scale = Commands.Arguments.ParseInteger(height) / (float)Viewport.Height;
        }
        catch
        {
            // A program left running would go on writing into the folder that is about to be removed.
            End();
            throw;
        }
    }

    public void Perform(Gesture gesture)
    {
        var point = Viewport.FromWorld(gesture.Point) * _scale;

        // The pause lets a held piece catch up with the pointer before it is let go.
        Xdotool($"mousemove --window {_window} {(int)point.X} {(int)point.Y} sleep 0.05 {gesture.Button} 1");
    }

    /// <summary>SIGKILL.</summary>
    /// <returns>What the program has written to standard error.</returns>
    public string Kill()
    {
        string errors = End();
        Xdotool("mouseup 1");
        return errors;
    }

    string End()
    {
        _process.Kill();
        _process.WaitForExit();
        return _errors.Result;
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    static string Xdotool(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        try
        {
            using var process = Process.Start(start)!;
            return process.StandardOutput.ReadToEnd().Trim();
        }
        catch (Win32Exception)
        {
            throw new DriverException("Kills plays the program with xdotool, which is not installed.");
        }
    }
}
