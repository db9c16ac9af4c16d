/*
 * Brings up what the platform services show: advertisements, consent, purchases, leaderboard,
 * achievements, sharing and rating. Most scenes call a manager directly instead of tapping through
 * the menu to it. Scene waits a second, runs the call inside Do and waits again, 0.6 seconds
 * unless the scene asks for more. The plain native scene and the eye comfort one use the same day,
 * so they differ in the ProtectionEye setting and not in the tip.
 */
namespace Ringlight.Drive.Gallery;

sealed class ServiceScenes : GalleryArea
{
    public override GalleryScene[] Scenes =>
    [
        Scene("service-banner", _ => { }),
        Scene("service-interstitial", _ => WK_AdsManager.Instance.ShowInterstitial("exitGame"), seconds: 1.1),
        Scene("service-video", _ => WK_AdsManager.Instance.ShowIncentivized("StoreBuy"), seconds: 1.5) with { Options = OnDay(5) },
        Scene("service-native", _ => NativeAdManager.Instance.ShowNative(), seconds: 1) with { Options = OnDay(4) },
        Scene("service-native-eye-comfort", _ => NativeAdManager.Instance.ShowNative(), seconds: 1) with
        {
            Options = new() { Now = new DateTime(2026, 3, 4), Prefs = { ["ProtectionEye"] = 1 } },
        },
        Scene("service-native-frame", _ => UIManager.Instance.ShowGameUI(NativeAdUI.NAME)),
        Scene("service-consent", _ => Device.Service<IAdMediation>().ShowConsentDialog()),
        Scene("service-purchase-noads", _ => PurchaserManager.Instance.RemoveAds(null)),
        Scene("service-purchase-gold", _ => PurchaserManager.Instance.BuyProductID(PlatformSettings.Current.Products[3].Id, null)),
        Scene("service-leaderboard-empty", _ => SocialManager.Instance.ShowLeaderboard()),
        Scene("service-leaderboard", game =>
        {
            // The scores are out of order on purpose of the scene: seven reports to one board,
            // each four days after the last, so they fall on days 0 to 24 and the game's date ends
            // 28 days on.
            foreach (int score in (int[])[754, 1775, 312, 3310, 980, 1204, 96])
            {
                SocialManager.Instance.ReportScore(score, LeaderboardIds.Of(GameMode.OneRing));
                game.SetDate(game.Now.AddDays(4));
            }
            // Opened after the loop, so that the reports are in before the board is drawn.
            SocialManager.Instance.ShowLeaderboard();
        }),
        Scene("service-achievements", _ => SocialManager.Instance.ShowAchievements()),
        Scene("service-share", _ => ShareManager.Instance.ShareText(ShareText)),
        Scene("service-share-picture", _ => ShareManager.Instance.ShareImage(ShareText)),
        Scene("service-rate-prompt", _ => RateUsManager.Instance.ShowRateUs()),
        Scene("service-no-store-page", _ => RateUsManager.Instance.Submit()),
        Scene("service-developer-panel", game => game.World.Game.Root.Holding(new Node("Panel").With<GooglePlayTest>())),
    ];

    /// <summary>
    /// A property, so the text is looked up each time a scene shares it and not when the class is
    /// loaded.
    /// </summary>
    static string ShareText => CommonFunction.FormatConstString(TextId.Share, "");

    // The date chooses the tip.
    static DriverOptions OnDay(int day) => new() { Now = new DateTime(2026, 3, day) };

    static GalleryScene Scene(string name, Action<Driver> act, double seconds = 0.6) => new(name, game =>
    {
        game.Wait(1);
        // The call gets the driver too, which the leaderboard and the developer panel need; the
        // others ignore it.
        game.Do(() => act(game));
        game.Wait(seconds);
    });
}
