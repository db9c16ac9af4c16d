namespace Ringlight.Drive;

public partial class Driver
{
    static readonly string[] Overlays = ["Platform/Ad", "Platform/Purchase", "Platform/Sheet"];

    /// <summary>The screens that show, in the order they were shown, and then the services' overlay if one is up.</summary>
    public string[] Screens => [.. UIManager.Instance.ShowingViews, .. Overlays.Where(IsActive)];

    public bool IsShowing(string screen) => Screens.Contains(screen);

    /// <summary>Shows a screen without playing the way to it.</summary>
    public void Show(string screen, params object?[] arguments)
    {
        if (!UIManager_GetUIClass.Names.Contains(screen))
            throw new DriverException($"There is no screen \"{screen}\".");
        Do(() => UIManager.Instance.ShowGameUI(screen, arguments));
    }

    /// <summary>Runs the action as part of a frame, so that what it stores is saved and its failure is logged.</summary>
    public void Do(Action action)
    {
        World.Post(action);
        Frames();
    }
}
