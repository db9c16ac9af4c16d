namespace Ringlight.Engine.Platform;

public delegate void NativeBannerReport(string eventName, string message);

/// <summary>Advertisements that lie within a screen, each under the name of its placement.</summary>
public interface INativeAds
{
    const string Loaded = "onNativeAdLoaded";

    /// <summary>Raised on a thread of the service.</summary>
    event NativeBannerReport NativeBannerEvent;

    void Start(string appId, bool testing);

    void ReloadNativeBanner(string placement);

    void ShowNativeBanner(NativeBannerPlace place, string unit, string placement);

    void RemoveNativeBanner(string placement);
}

/// <summary>The corner is in screen pixels from the top left; the size is in units of 1/160 inch.</summary>
public readonly record struct NativeBannerPlace(int X, int Y, int Width, int Height);
