namespace Ringlight.Providers;

/// <summary>The desktop in the place of a phone's activity. It has no market application, only a browser.</summary>
sealed class LocalActivity : IActivity
{
    /// <summary>At this density one canvas unit is one of the services' own units.</summary>
    public const float Dpi = 160;

    public float ScreenDpi => Dpi;

    public void RunOnUiThread(Action action) => LocalServices.Later(action);

    public bool StartViewIntent(string address) => false;

    public void OpenUrl(string address) => LocalServices.Later(() =>
    {
        // Any other scheme could make the system run a program or open a local file.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme != Uri.UriSchemeHttps)
            Sheets.Notice("Store page", "icon_star", "Ringlight has no store page yet.\nThank you all the same!");
        else if (!Device.Host.OpenInBrowser(page))
            Sheets.Notice("Store page", "icon_info", "No browser could be opened. The page is at\n" + page.AbsoluteUri);
    });

    public void Finish() => Device.Quit();
}
