namespace Ringlight.Tests;

/// <summary>The real game on a temporary save. Whatever error it logs fails the test, unless the test has expected it.</summary>
public sealed class TestGame(DriverOptions options) : Driver(options)
{
    readonly List<string> _expected = [];

    /// <param name="prefs">What the save holds before the first start.</param>
    public TestGame(params (string Key, object Value)[] prefs)
        : this(new DriverOptions { Prefs = prefs.ToDictionary() })
    {
    }

    /// <summary>Runs after each frame, however it is stepped: for what must hold in every frame of a move.</summary>
    public Action? EveryFrame { get; set; }

    /// <summary>Asserts that an error containing the text has been logged, and excuses all that contain it.</summary>
    public void AssertLogged(string text)
    {
        Assert.Contains(Errors, error => error.Contains(text));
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
        string[] unexpected = [.. Errors.Where(error => !_expected.Any(error.Contains)).Distinct()];
        Assert.True(unexpected.Length == 0, "The game logged:\n" + string.Join('\n', unexpected));
    }
}
