namespace Ringlight.Engine.Platform;

/// <summary>The part of the operating system that hosts the application.</summary>
public interface IActivity
{
    /// <summary>Of the viewport, whose units are the pixels that the services speak of; 0 when unknown.</summary>
    float ScreenDpi { get; }

    /// <summary>Returns at once; the action runs later, on the thread that owns the system's views.</summary>
    void RunOnUiThread(Action action);

    /// <returns>False when no application took the address.</returns>
    bool StartViewIntent(string address);

    /// <summary>Opens a web page.</summary>
    void OpenUrl(string address);

    /// <summary>Ends the application.</summary>
    void Finish();
}
