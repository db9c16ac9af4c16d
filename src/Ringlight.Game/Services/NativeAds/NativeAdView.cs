namespace Ringlight.Game.Services;

static class NativeAdView
{
    public static Node Build()
    {
        var advertisement = Group("Gobj_Ad",
            Slot("MainImage", 420, 170).At(0, 76),
            Picture("Logo", "logo").Scaled(0.8f).At(0, 76),
            Slot("IconImage", 56, 56).At(-182, -52),
            Picture("Icon", "window_icon").Sized(56).At(-182, -52),
            Slot("PrivacyInformationIconImage", 24, 24).At(194, 145),
            Label("Title", Theme.Number).Says(TextId.RatePromptTitle).Within(340).Aligned(Anchors.Left).At(-140, -36),
            Label("Text", Theme.Caption).Says(TextId.RatePromptQuestion).Wrap(340, 54).Aligned(Anchors.Left).At(-140, -80),
            Label("CallToAction", Theme.Number.In(Theme.Accent)).Says(TextId.RateGame).At(0, -140));
        advertisement.Add(new StaticNativeAdItem
        {
            AdUnitId = NativeAdManager.ADUnitID,
            Title = advertisement.Child<Text>("Title"),
            Text = advertisement.Child<Text>("Text"),
            CallToAction = advertisement.Child<Text>("CallToAction"),
            MainImage = advertisement.Child<RawImage>("MainImage"),
            IconImage = advertisement.Child<RawImage>("IconImage"),
            PrivacyInformationIconImage = advertisement.Child<RawImage>("PrivacyInformationIconImage"),
        });
        return Screen(Group("Root", Card("ADFrame", (460, 360), advertisement)).At(0, -213));
    }

    // Dark until an advertisement supplies its picture.
    static Node Slot(string name, float width, float height) => Group(name).Sized(width, height).With<RawImage>().Tint(Theme.Sunken);
}
