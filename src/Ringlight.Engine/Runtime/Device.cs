using System.Globalization;

namespace Ringlight.Engine.Runtime;

public enum DevicePlatform
{
    Android,
    IPhone,
    Other,
}

/// <summary>The machine and the application, as the game sees them.</summary>
public static class Device
{
    /// <summary>The host paces its frames to this.</summary>
    public static int TargetFrameRate
    {
        get => _targetFrameRate.Value;
        set => _targetFrameRate.Value = value;
    }

    static readonly RunStatic<int> _targetFrameRate = new(() => 60);

    public static DevicePlatform Platform => World.Current.Setup.Platform;
    public static bool IsMobile => Platform is DevicePlatform.Android or DevicePlatform.IPhone;
    public static CultureInfo SystemLanguage => World.Current.Setup.SystemLanguage;
    public static string DataFolder => World.Current.Setup.DataFolder;
    public static string AppVersion => typeof(Device).Assembly.GetName().Version!.ToString(3);
    public static IHost Host => World.Current.Setup.Host;

    /// <summary>The outside service that implements the contract.</summary>
    public static T Service<T>()
    {
        foreach (object service in World.Current.Setup.Services)
        {
            if (service is T wanted)
                return wanted;
        }
        throw new InvalidOperationException($"No service implements {typeof(T).Name}.");
    }

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}
