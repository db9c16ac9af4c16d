namespace Ringlight.Game.UI;

public static partial class CommonFunction
{
    /// <summary>Opens the application's page in the market, or failing that on the web.</summary>
    public static void OpenAPPinMarket(string appid)
    {
        var activity = Device.Service<IActivity>();
        if (!activity.StartViewIntent("market://details?id=" + Uri.EscapeDataString(appid)))
            activity.OpenUrl(PlatformSettings.Current.StorePageOf(appid));
    }

    /// <summary>Returns at once. The action must keep to platform work, since it may not run on the game's thread.</summary>
    public static void ExecutionOnUIThread(Action action) => Device.Service<IActivity>().RunOnUiThread(action);

    public static void ExitGame()
    {
        if (Device.Platform == DevicePlatform.Android)
            Device.Service<IActivity>().Finish();
        else
            Device.Quit();
    }
}
