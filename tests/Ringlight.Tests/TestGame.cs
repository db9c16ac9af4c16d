namespace Ringlight.Tests;

/// <summary>
/// The real game on a temporary save. Whatever error it logs, and whatever alarm it writes on the save, fails the test, unless the
/// test has expected it.
/// </summary>
public sealed class TestGame : Driver
{
    readonly List<string> _expected = [];
    readonly AlarmLog _alarms;

    public TestGame(DriverOptions options) : this(options, new AlarmLog()) { }

    /// <param name="prefs">What the save holds before the first start.</param>
    public TestGame(params (string Key, object Value)[] prefs)
        : this(new DriverOptions { Prefs = prefs.ToDictionary() })
    {
    }

    TestGame(DriverOptions options, AlarmLog alarms) : base(options with { Alarms = alarms }) => _alarms = alarms;

    /// <summary>What the game has written to standard error of its files, over all restarts.</summary>
    public string[] Alarms => _alarms.Lines;

    /// <summary>Runs after each frame, however it is stepped: for what must hold in every frame of a move.</summary>
    public Action? EveryFrame { get; set; }

    /// <summary>Asserts that an error containing the text has been logged, and excuses all that contain it.</summary>
    public void AssertLogged(string text)
    {
        Assert.Contains(Errors, error => error.Contains(text));
        _expected.Add(text);
    }

    /// <summary>Asserts that an alarm containing the text has been written, and excuses all that contain it.</summary>
    public void AssertAlarmed(string text)
    {
        Assert.Contains(Alarms, alarm => alarm.Contains(text));
        _expected.Add(text);
    }

    protected override void RunFrame()
    {
        base.RunFrame();
        EveryFrame?.Invoke();
    }

    public override void Dispose()
    {
        base.Dispose();
        string[] unexpected = [.. Errors.Concat(Alarms).Where(said => !_expected.Any(said.Contains)).Distinct()];
        Assert.True(unexpected.Length == 0, "The game said:\n" + string.Join('\n', unexpected));
    }
}
