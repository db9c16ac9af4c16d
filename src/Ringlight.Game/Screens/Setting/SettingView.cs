/*
 * Builds the settings page inside PageFrame: the sample rings, a column of rows and the version
 * label. Link makes a row that is one button, and Switch makes a row whose button carries an off
 * and an on face; both rest on Entry for the row and Face for the card. Restore extends a Link
 * with its own click handler. SettingUIBase finds the nodes by the names composed here.
 */
namespace Ringlight.Game.Screens;

static class SettingView
{
    /// <summary>
    /// KnobX is the knob's distance from the middle of the switch, -29 when off and 29 when on. The
    /// slide clip starts 2 * 29 = 58 towards the other side, which is where the other face keeps
    /// its knob.
    /// </summary>
    const float RowWidth = 500, RowHeight = 88, TextLeft = -156, KnobX = 29;

    // They show at once what the eye protection does.
    static readonly string[] SampleRings = ["Y.R", "PVT", ".OG"];

    /// <summary>
    /// The samples stand at (i - 1) * 164, so at -164, 0 and 164.
    /// </summary>
    public static Node Build() => PageFrame.Build(TextId.SettingsTitle, "btn_close",
        Group("Sample").Holding(SampleRings.Select((rings, i) =>
            Picture("Well", "cell_well", Lesson.RingsView("Rings", rings)).At((i - 1) * 164, 0))).At(0, 258),
        Column("items", 10,
            Link("rules", "btn_click_rules", "icon_book", Theme.Accent, TextId.RulesNote),
            Switch("sound", "icon_sound", Theme.Confirm, TextId.SoundNote),
            Switch("eye", "icon_eye", Theme.Pink, TextId.EyeProtectionNote),
            Link("evaluation", "btn_click", "icon_star", Theme.Gold, TextId.RateGameNote),
            Link("noad", "btn_click_noad", "icon_noads", Theme.Alert, TextId.RemoveAdsNote),
            Restore(),
            Entry("aboutus", Label("Text_aboutus", Theme.Number).Says(TextId.About))).Pivoted(Anchors.Top).At(0, 156),
        Label("Version", Theme.Caption.Sized(17)).With<VersionNumItem>().At(0, -434));

    static Node Entry(string name, Node content) => Group("SettingItem_" + name, content).Sized(RowWidth, RowHeight);

    static Node Link(string name, string button, string icon, Color color, uint note) => Entry(name,
        Face(button, icon, color, note).Holding(Caption(name), Picture("Arrow", "icon_next").Sized(32).Tint(Theme.Quiet).At(212, 1)));

    static Node Switch(string name, string icon, Color color, uint note) => Entry(name, Group("btn_click_" + name,
        Face("bg", icon, color, note).Holding(
            SwitchFace("off", "pill", Theme.Number.In(Theme.Quiet), knobX: -KnobX),
            SwitchFace("on", "switch_on", Theme.ButtonDark, knobX: KnobX)),
        Caption(name)));

    /// <summary>
    /// The button is found again by the name just given to Link, so the two strings must stay
    /// equal.
    /// </summary>
    static Node Restore()
    {
        var entry = Link("recover", "btn_click_recover", "icon_restart", Theme.Bright, TextId.RestorePurchasesNote);
        var button = entry.Child<UIButton>("btn_click_recover");
        button.Clicked += button.Node.Add<SettingRecover>().OnClicked;
        return entry;
    }

    static Node Face(string name, string icon, Color color, uint note) => PictureButton(name, "card",
        Picture("Plate", "round", Picture("Icon", icon).Sized(38).Tint(color)).Sized(58).Tint(color.WithAlpha(0.16f)).At(-204, 1),
        Label("Note", Theme.Note).Within(270).Aligned(Anchors.Left).At(TextLeft, -15).Says(note)).Sized(RowWidth, RowHeight);

    /// <summary>
    /// The text starts at -156 and may run 270 to 114, which keeps it clear of the switch, 104 wide
    /// around 178 and so starting at 126.
    /// </summary>
    static Node Caption(string name) => Label("Text_" + name, Theme.Number.Sized(28)).Within(270).Aligned(Anchors.Left).At(TextLeft, 16);

    // Each face brings its knob in from the other's side, so the two together look like one that slides.
    static Node SwitchFace(string state, string track, TextStyle style, float knobX) => Picture("obj_" + state, track,
            Label("Text_" + state, style.Sized(21)).Within(48).At(-0.62f * knobX, 0),
            Picture("Knob", "switch_knob").At(knobX, -1))
        .Sized(104, 44).At(178, 1)
        .Playing(new AnimationClip("slide", Track.X("Knob", (0, -2 * knobX), (0.14f, 0, Ease.OutCubic))));
}
