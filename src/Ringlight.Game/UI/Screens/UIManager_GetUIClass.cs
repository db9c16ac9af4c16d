/*
 * Ties each screen's name to a constructor for its class and a builder for its view, all in one
 * static table. RegisterViews files the builders in the AssetStore under the path from which
 * UIManager loads views, so it has to run before the first screen is shown. GetUIClass makes the
 * screen object, which UIManager keeps and pairs with the view.
 */
using Ringlight.Game.Legacy;

namespace Ringlight.Game.UI;

/// <summary>The screen factory: every screen's name, its class and its view.</summary>
public sealed class UIManager_GetUIClass
{
    /// <summary>
    /// The mode screens share a builder and differ by profile, hence their lambdas.
    /// </summary>
    static readonly Entry[] Entries =
    [
        Of<MenuUINewUI>(MenuView.Build),
        Of<GDPRUI>(GDPRView.Build),
        Of<AchievementUI>(AchievementView.Build),
        Of<AchieveTipUI>(AchieveTipView.Build),
        Of<BagUI>(BagView.Build),
        Of<GetAwardUI>(GetAwardView.Build),
        Of<GiftUI>(GiftView.Build),
        Of<SignUI>(SignView.Build),
        Of<ResBarUI>(ResBarView.Build),
        Of<GoldFlyUI>(GoldFlyView.Build),
        Of<GameClassicModeUINewUI>(() => ModeView.Build(ModeScreenProfile.Classic)),
        Of<GameDoubleModeUINewUI>(() => ModeView.Build(ModeScreenProfile.Double)),
        Of<GameOneRingModeUINewUI>(() => ModeView.Build(ModeScreenProfile.OneRing)),
        Of<HintMessageBoxUI>(HintMessageBoxView.Build),
        Of<HintUI>(HintView.Build),
        Of<MessageBoxUI>(MessageBoxView.Build),
        Of<GameOverUINewUI>(GameOverUINewUIView.Build),
        Of<SettingUI>(SettingView.Build),
        Of<GameRuleUI>(GameRuleView.Build),
        Of<EvaluationUI>(EvaluationView.Build),
        Of<NativeAdUI>(NativeAdView.Build),
        Of<StoreTypeUI>(StoreTypeView.Build),
        Of<StoreUI>(StoreView.Build),
        Of<GameClassicModeUI>(() => OlderModeView.Build(OlderModeProfile.Classic)),
        Of<GameDoubleModeUI>(() => OlderModeView.Build(OlderModeProfile.Double)),
        Of<GameOneRingModeUI>(() => OlderModeView.Build(OlderModeProfile.OneRing)),
        Of<GameTimeModeUI>(GameTimeModeView.Build),
        Of<MenuUI>(EarlierMenuView.Build),
        Of<GameModeUI>(GameModeView.Build),
        Of<TestUI>(TestView.Build),
        Of<GameOverUI>(GameOverView.Build),
        Of<NewColorUI>(NewColorView.Build),
    ];

    public static IEnumerable<string> Names => Entries.Select(entry => entry.Name);

    public static void RegisterViews()
    {
        foreach (var entry in Entries)
            AssetStore.Register(GlobalConst.PATH_UI + entry.Name, entry.BuildView);
    }

    /// <summary>
    /// Makes a new object at each call. The match is exact and case-sensitive, and an unknown name
    /// gives null, which ShowGameUI logs.
    /// </summary>
    public UIBase? GetUIClass(string name) => Array.Find(Entries, entry => entry.Name == name)?.Create();

    /// <summary>
    /// The class name is the key: Of&lt;BagUI&gt; is found as "BagUI", so renaming a class changes
    /// the name that callers must pass.
    /// </summary>
    static Entry Of<T>(Func<Node> buildView) where T : UIBase, new() => new(typeof(T).Name, () => new T(), buildView);

    sealed record Entry(string Name, Func<UIBase> Create, Func<Node> BuildView);
}
