using Ringlight.Providers;

namespace Ringlight.Drive;

/// <summary>What a run starts from. The same options and commands give the same run.</summary>
public sealed record DriverOptions
{
    /// <summary>Where the save lives; null for a fresh temporary folder, which goes with the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where the game tells of trouble with the files in its data folder.</summary>
    public TextWriter Alarms { get; init; } = Console.Error;

    public int Seed { get; init; } = 1;
    public DateTime Now { get; init; } = new(2026, 3, 1, 10, 0, 0, DateTimeKind.Local);

    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public AssetFolder Assets { get; init; } = ShippedFiles.Assets;

    /// <summary>How the outside services behave at the first start.</summary>
    public ServiceConditions Services { get; init; } = new();

    /// <summary>Also shows the run in a real window, with sound and at its true speed. The window takes no input.</summary>
    public bool Window { get; init; }

    /// <summary>Without a window, records what the speakers would play, in <see cref="DriverHost.Recording"/>.</summary>
    public bool RecordsSound { get; init; }

    /// <summary>
    /// Adds only <see cref="Prefs"/> to the save. Otherwise, where they say nothing of it, the consent has been answered and today's
    /// sign-in claimed, so that neither opens by itself.
    /// </summary>
    public bool FirstRun { get; init; }

    /// <summary>Integers, floats and strings put into the save before the first start.</summary>
    public Dictionary<string, object> Prefs { get; init; } = [];
}
