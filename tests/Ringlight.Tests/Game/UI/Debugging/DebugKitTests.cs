/*
 * Checks the two outlets of MDebug: the list of errors on the screen and the log file of the day.
 * A fresh game with a set clock surrounds each test, and Dispose ends it. Writing to the file
 * starts only with SetWriteLog(true), and Release has to come before the file is read.
 */
namespace Ringlight.Tests.Game.UI.Debugging;

public sealed class DebugKitTests : IDisposable
{
    /// <summary>
    /// The date gives the log file its name. The clock runs on during a test, so the pattern for a
    /// line leaves the seconds open.
    /// </summary>
    readonly TestGame _game = new(new DriverOptions { Now = new DateTime(2026, 12, 17, 16, 22, 15) });

    static string LogFolder => Path.Join(Device.DataFolder, "log");

    /// <summary>
    /// Gives an empty list when the view does not exist, so "nothing shown" also covers a closed
    /// screen.
    /// </summary>
    static List<string> Shown =>
        [.. World.Current.Game.Root.Find("Gui/ScrollView")?.GetInChildren<Text>().Select(text => text.Value.TrimEnd()) ?? []];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_screen_shows_the_last_21_errors_until_the_back_key()
    {
        // The filter lets warnings pass, so if "mild" is missing from the list, it is the screen
        // that left it out. Of 22 errors the first drops off and 2 to 22 remain.
        Log.Filter = LogKind.Info;
        for (int i = 1; i <= 22; i++)
            MDebug.Error($"fault {i}");
        MDebug.Warning("mild");
        _game.Wait(0.1f);
        Assert.Equal(Enumerable.Range(2, 21).Select(i => $"fault {i}"), Shown);
        Assert.False(Directory.Exists(LogFolder));
        _game.Back();
        Assert.Empty(Shown);
        _game.AssertLogged("fault");
    }

    [Fact]
    public void Errors_are_appended_to_the_file_of_the_day_in_order_and_none_is_lost_at_release()
    {
        // The file already has a line, which would be lost if the log were opened anew and not
        // appended to.
        string file = Path.Join(Directory.CreateDirectory(LogFolder).FullName, "log_20261217.txt");
        File.WriteAllText(file, "earlier run\n");
        MDebug.Release();
        MDebug.SetWriteLog(true);
        for (int i = 0; i < 200; i++)
            Log.Error($"fault {i}");
        // Release must return only when the waiting lines are written, since the file is read at
        // once, with no frame in between.
        MDebug.Release();
        string[] lines = [.. File.ReadLines(file).Where(line => line.Length > 0)];
        Assert.Equal("earlier run", lines[0]);
        Assert.Matches(@"^2026-12-17 16:22:\d\d,\d{3} \[SYS_Error\]: fault 0$", lines[1]);
        // The number is the last word of each line, so this one comparison proves the count, the
        // order and the absence of gaps.
        Assert.Equal(Enumerable.Range(0, 200), lines[1..].Select(line => int.Parse(line.Split(' ')[^1])));
        _game.AssertLogged("fault");
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_is_reported_once()
    {
        // A file in the place of the folder makes it impossible to open a log inside it.
        File.WriteAllText(LogFolder, "a file where the folder belongs");
        MDebug.SetWriteLog(true);
        MDebug.Error("fault");
        _game.Wait(0.2f);
        // One entry is the error itself and the other the report about the file.
        Assert.Equal(2, Shown.Count);
        _game.AssertLogged("fault");
        _game.AssertLogged(LogFolder);
    }
}
