namespace Ringlight.Engine.Views;

/// <summary>
/// The themed pieces that views are made of. A project imports it statically with its own button and text classes. Each piece is
/// a detached node, centred in its parent, which <see cref="Placement"/> and <see cref="Styling"/> refine.
/// </summary>
public static class Kit<TButton, TText>
    where TButton : Button, new()
    where TText : Text, new()
{
    const float ButtonHeight = 64, TrayHeight = 156;

    // The middle of a button's face lies this far above the middle of its sprite, which has a lip below.
    const float ButtonLip = 2;

    /// <summary>The root of a view, as large as its canvas.</summary>
    public static Node Screen(params Node[] children) => Group("Screen", children).Stretch();

    /// <summary>An invisible holder without a size.</summary>
    public static Node Group(string name, params Node[] children) => new Node(name).Holding(children);

    /// <summary>A sprite at its native size.</summary>
    public static Node Picture(string name, string sprite, params Node[] children) => Group(name, children).With<Image>(image =>
    {
        image.Sprite = AssetStore.Sprite(sprite);
        image.SetNativeSize();
    });

    /// <summary>A rectangle of flat colour.</summary>
    public static Node Flat(string name, Color color) => Group(name).With<Image>(image => image.Color = color);

    /// <summary>An invisible area that takes the pointer.</summary>
    public static Node HitArea(string name, params Node[] children) => Flat(name, Color.Clear).Blocks().Holding(children);

    /// <summary>The background of a full-screen view. It takes the clicks meant for what lies beneath it.</summary>
    public static Node Backdrop(string name) =>
        Picture(name, "backdrop").Stretch().Blocks().With<Image>(image => image.Blend = Blend.Opaque);

    /// <summary>Dims and blocks what lies behind a pop-up.</summary>
    public static Node Veil(string name) => Flat(name, Theme.Veil).Stretch().Blocks();

    /// <summary>A veil that can be clicked.</summary>
    public static Node VeilButton(string name) => Veil(name).With<TButton>(button => button.ShowsState = false);

    public static Node Panel(string name, (float Width, float Height) size, params Node[] children) =>
        Picture(name, "panel", children).Sized(size.Width, size.Height).Blocks();

    /// <summary>The title band along the top of a panel.</summary>
    public static Node Header(string name, params Node[] children) => Picture(name, "header", children).AlongTop(72);

    /// <summary>A raised row or tile on a panel or a backdrop.</summary>
    public static Node Card(string name, (float Width, float Height) size, params Node[] children) =>
        Picture(name, "card", children).Sized(size.Width, size.Height);

    /// <summary>A sunken area.</summary>
    public static Node Well(string name, (float Width, float Height) size, params Node[] children) =>
        Picture(name, "well", children).Sized(size.Width, size.Height);

    /// <summary>Where the pieces wait to be picked up.</summary>
    public static Node TrayWell(string name, float width = TrayHeight) => Picture(name, "tray_well").Sized(width, TrayHeight);

    /// <summary>A soft light.</summary>
    public static Node Glow(string name, Color color, float diameter) => Picture(name, "fx_glow").Sized(diameter).Tint(color).Additive();

    /// <summary>One centred line. Once it is given a width it shrinks to stay within it.</summary>
    public static Node Label(string name, TextStyle style, string text = "") => Group(name).With<TText>(label =>
        (label.Font, label.FontSize, label.Color, label.ShrinksToFit, label.Value) =
            (AssetStore.Font(style.Font), style.Size, style.Color, true, text));

    /// <summary>A label for a button's face; the button chooses its colour and its width.</summary>
    public static Node Label(string name, string text = "") =>
        Label(name, Theme.ButtonLight, text).Stretch(new Margins(14, 0, 14, 2 * ButtonLip));

    public static Node PrimaryButton(string name, params Node[] face) => TextButton(name, "button_primary", Theme.ButtonDark, face);

    public static Node GoldButton(string name, params Node[] face) => TextButton(name, "button_gold", Theme.ButtonDark, face);

    public static Node QuietButton(string name, params Node[] face) => TextButton(name, "button_quiet", Theme.ButtonLight, face);

    public static Node AlertButton(string name, params Node[] face) => TextButton(name, "button_alert", Theme.ButtonLight, face);

    /// <summary>A square tile with an icon, which is its child "Icon".</summary>
    public static Node IconButton(string name, string icon, Color? tint = null, float size = 60) =>
        PictureButton(name, "button_tile", Picture("Icon", icon).Tint(tint ?? Theme.Bright)).Sized(size);

    public static Node PictureButton(string name, string sprite, params Node[] children) =>
        Picture(name, sprite, children).Blocks().With<TButton>();

    /// <summary>A red disc for a count or a mark.</summary>
    public static Node Badge(string name, params Node[] children) => Picture(name, "dot", children).Sized(28).Tint(Theme.Alert);

    /// <summary>Its active children side by side, centred as a whole. Labels in it take the width of their text.</summary>
    public static Node Row(string name, float spacing, params Node[] children)
    {
        foreach (var child in children)
            child.Get<Text>()?.AutoSize = AutoSize.Width;
        return Group(name, children).Sized(0, children.Select(HeightOf).DefaultIfEmpty().Max())
            .With<StackLayout>(stack => (stack.Horizontal, stack.Spacing) = (true, spacing));

        static float HeightOf(Node child) =>
            MathF.Max(child.SizeDelta.Y, child.Get<Text>() is { } text ? text.FontSize * text.LineSpacing : 0);
    }

    /// <summary>Its active children one below the other, centred as a whole. Labels without a height take their text's.</summary>
    public static Node Column(string name, float spacing, params Node[] children)
    {
        foreach (var child in children.Where(child => child.SizeDelta.Y == 0))
            child.Get<Text>()?.AutoSize = AutoSize.Height;
        return Group(name, children).With<StackLayout>(stack => stack.Spacing = spacing);
    }

    /// <summary>A progress bar, set through its <see cref="Slider"/>.</summary>
    public static Node Bar(string name, (float Width, float Height) size, Color color)
    {
        var fill = Picture("Fill", "round").Tint(color).Stretch();
        return Picture(name, "round", fill).Tint(Theme.Sunken).Sized(size.Width, size.Height)
            .With<Slider>(slider => (slider.FillArea, slider.LeastFill) = (fill, size.Height / MathF.Max(size.Width, size.Height)));
    }

    /// <summary>
    /// A vertical list window: "Viewport" clips the content, which hangs from its top; "ScrollbarVertical" stands to its right.
    /// </summary>
    public static Node Scroller(string name, (float Width, float Height) size, Node content)
    {
        var handle = Picture("Handle", "round_small").Tint(Theme.Quiet.WithAlpha(0.55f)).Stretch(new Margins(7, 0, 7, 0));
        var bar = HitArea("ScrollbarVertical", handle).Sized(20, size.Height - 12).Anchored(Anchors.Right).At(13, 0)
            .With<Scrollbar>(scrollbar => scrollbar.Handle = handle);
        return HitArea(name, Window(content.AlongTop(content.SizeDelta.Y)), bar).Sized(size.Width, size.Height)
            .With<ScrollView>(view => (view.Content, view.Scrollbar) = (content, bar.Require<Scrollbar>()));
    }

    /// <summary>A window onto pages side by side, which lie in "Viewport/Content".</summary>
    public static Node PageStrip(string name, (float Width, float Height) size, params Node[] pages)
    {
        var content = Group("Content", pages).Sized(size.Width * pages.Length, size.Height).Anchored(Anchors.Left).Pivoted(Anchors.Left);
        for (int i = 0; i < pages.Length; i++)
            pages[i].Sized(size.Width, size.Height).Anchored(Anchors.Left).At((i + 0.5f) * size.Width, 0);
        return HitArea(name, Window(content)).Sized(size.Width, size.Height)
            .With<ScrollView>(view => (view.Content, view.Horizontal, view.Inertia) = (content, true, false));
    }

    static Node Window(Node content) => Group("Viewport", content).Stretch().With<Mask>();

    static Node TextButton(string name, string sprite, TextStyle style, Node[] face)
    {
        var button = PictureButton(name, sprite, face).Sized(190, ButtonHeight);
        foreach (var label in button.GetInChildren<Text>(includeInactive: true).Where(label => label.Color == Theme.ButtonLight.Color))
            label.Color = style.Color;
        if (style == Theme.ButtonDark)
            button.Require<TButton>().DisabledSprite = AssetStore.Sprite("button_pale");
        return button;
    }
}
