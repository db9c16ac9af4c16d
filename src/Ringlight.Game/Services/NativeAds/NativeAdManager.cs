namespace Ringlight.Game.Services;

/// <summary>The advertisement within the result screen. A fresh one is requested after every close.</summary>
public sealed class NativeAdManager : MonoSingleton<NativeAdManager>
{
    const string Placement = "defaultNativeBanner";
    const float RetrySeconds = 30;

    // The card in canvas units: its size, and the height of its top edge above the bottom of the screen.
    const float CardWidth = 460, CardHeight = 360, CardTop = 479;

    INativeAds? ad;
    World? _world;
    NativeBannerPlace _place;
    bool isRequesting;

    public static string AppID => PlatformSettings.Current.Ads.NativeAppId;
    public static string ADUnitID => PlatformSettings.Current.Ads.NativeUnit;

    public bool NativeADLoaded { get; private set; }

    /// <summary>Where the card lies on a screen of that many pixels.</summary>
    public static NativeBannerPlace PlaceOn(int screenWidth, int screenHeight, float dpi)
    {
        float scale = MathF.Min((float)screenWidth / Viewport.Width, (float)screenHeight / Viewport.Height);
        float pixelsPerUnit = dpi == 0 ? 3 : 3 * dpi / 480;
        return new NativeBannerPlace(
            X: screenWidth / 2 - (int)(scale * CardWidth * 0.5f),
            Y: screenHeight - (int)(scale * CardTop),
            Width: (int)(scale * CardWidth / pixelsPerUnit),
            Height: (int)(scale * CardHeight / pixelsPerUnit));
    }

    public void Initialize()
    {
        if (!Device.IsMobile)
            return;
        (ad, _world) = (Device.Service<INativeAds>(), World.Current);
        ad.NativeBannerEvent += onNativeBannerEvent;
        ad.Start(AppID, testing: false);
        _place = PlaceOn(Viewport.Width, Viewport.Height, Device.Service<IActivity>().ScreenDpi);
        ReloadNativeBanner();
    }

    public void ShowNative() => ShowNativeBannerAd();

    public void ShowNativeBannerAd() => OnServiceThread(OpenNative);

    public void OpenNative() => ad?.ShowNativeBanner(_place, ADUnitID, Placement);

    public void CloseNative() => CloseNativeBannerAD();

    public void CloseNativeBannerAD() => OnServiceThread(HideNative);

    public void HideNative()
    {
        ad?.RemoveNativeBanner(Placement);
        _world?.Post(ReloadNativeBanner);
    }

    public void ReloadNativeBanner() => ReloadNative();

    public void ReloadNative()
    {
        if (isRequesting || ad is null)
            return;
        (NativeADLoaded, isRequesting) = (false, true);
        OnServiceThread(() => ad.ReloadNativeBanner(Placement));
    }

    /// <summary>Called on a thread of the service; the flags and the scheduler belong to the main thread.</summary>
    public void onNativeBannerEvent(string eventName, string msg) => _world?.Post(() =>
    {
        (isRequesting, NativeADLoaded) = (false, eventName == INativeAds.Loaded);
        if (!NativeADLoaded)
            Scheduler.Instance.AddTimer(RetrySeconds, false, ReloadNativeBanner);
    });

    public void ShowPartnerAD() => MessageCenter.Instance.SendNotification(MessageID.UI_PARTNERNATIVEAD_SHOW);

    public void ClosePartnerAD() => MessageCenter.Instance.SendNotification(MessageID.UI_PARTNERNATIVEAD_CLOSE);

    static void OnServiceThread(Action call)
    {
        if (Device.Platform == DevicePlatform.Android)
            CommonFunction.ExecutionOnUIThread(call);
        else if (Device.Platform == DevicePlatform.IPhone)
            call();
    }
}
