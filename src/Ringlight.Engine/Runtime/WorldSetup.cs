using System.Globalization;

namespace Ringlight.Engine.Runtime;

/// <summary>Everything that reaches a world from outside.</summary>
public sealed class WorldSetup
{
    public required IHost Host { get; init; }
    public required AssetFolder Assets { get; init; }

    /// <summary>The world disposes it.</summary>
    public required PreferenceStore Prefs { get; init; }

    /// <summary>Where the save, the logs and the providers' state live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Where trouble with the files in the data folder is told, which the player hears of even where no window shows it: standard
    /// error in the game, the test's own record in a test.
    /// </summary>
    public required TextWriter Alarms { get; init; }

    public Random Random { get; init; } = new();
    public Func<DateTime> LocalNow { get; init; } = () => DateTime.Now;
    public CultureInfo SystemLanguage { get; init; } = CultureInfo.CurrentUICulture;
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    /// <summary>The outside services, found by the contracts they implement. The world disposes those that are disposable.</summary>
    public List<object> Services { get; } = [];
}
