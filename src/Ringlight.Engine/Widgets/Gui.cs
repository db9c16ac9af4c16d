using Pieces = Ringlight.Engine.Views.Kit<Ringlight.Engine.Widgets.Button, Ringlight.Engine.Widgets.Text>;

namespace Ringlight.Engine.Widgets;

public readonly record struct GuiLine(string Text, Color Color);

/// <summary>
/// Immediate-mode drawing, in canvas units from the top left corner. Each call keeps an ordinary widget from one pass to the next,
/// known by its place in the order of calls, so the pointer treats it like any other.
/// </summary>
public sealed class Gui
{
    const float Padding = 6;

    static readonly TextStyle Type = Theme.Body.Sized(15);
    static readonly Color Ground = Color.Black.WithAlpha(0.7f);

    readonly Node _root = new Node("Gui").Stretch();
    int _used;

    internal Gui(Stage stage) => _root.SetParent(stage.Root);

    /// <summary>A dark plate with lines of text from its top left corner.</summary>
    public void Box(Rect rect, string text = "") => Next(nameof(Box), rect, static () => Plate(
        Paragraph().Wrap(0, 1).Stretch(new Margins(Padding)))).Child<Text>("Text").Value = text;

    public void Outline(Rect rect, Color color)
    {
        ReadOnlySpan<Vector2> sides = [Anchors.Left, Anchors.Top, Anchors.Right, Anchors.Bottom];
        foreach (var side in sides)
        {
            var size = side.X == Anchors.Center.X ? rect.Size with { Y = 2 } : rect.Size with { X = 2 };
            Next(nameof(Outline), Rect.Around(rect.At(side), size), static () => Pieces.Flat("", Color.White)).Tint(color);
        }
    }

    /// <returns>True when it has been clicked since the last pass.</returns>
    public bool Button(Rect rect, string text)
    {
        var node = Next(nameof(Button), rect, static () => Pieces.QuietButton("", Pieces.Label("Text")).With<GuiInput>());
        node.Child<Text>("Text").Value = text;
        return node.Require<GuiInput>().TakeClick();
    }

    /// <summary>A plate with one centred line.</summary>
    /// <returns>Its place, which is another when it has been dragged.</returns>
    public Rect Window(Rect rect, string text, Color color, bool draggable)
    {
        var node = Next(nameof(Window), rect, static () => Plate(Pieces.Label("Text", Type).Stretch()).Blocks().With<GuiInput>());
        node.Child("Text").Tint(color).Require<Text>().Value = text;
        var drag = node.Require<GuiInput>().TakeDrag();
        return draggable ? Rect.Around(rect.Center + drag with { Y = -drag.Y }, rect.Size) : rect;
    }

    /// <summary>Labels one below the other, scrolled down by the y of <paramref name="position"/>.</summary>
    /// <returns>The position after the user's scrolling.</returns>
    public Vector2 ScrollView(Rect rect, Vector2 position, IEnumerable<GuiLine> lines)
    {
        var node = Next(nameof(ScrollView), rect, () =>
            Pieces.Scroller("", (rect.Width, rect.Height), new Node("Content")).With<GuiInput>());
        var content = node.Require<ScrollView>().Content;
        int count = 0;
        float bottom = Padding;
        foreach (var line in lines)
        {
            if (count == content.Children.Count)
                content.Holding(Paragraph().Wrap(rect.Width - 2 * Padding).Anchored(Anchors.TopLeft));
            var label = content.Children[count++].At(Padding, -bottom).Tint(line.Color);
            label.Require<Text>().Value = line.Text;
            bottom += label.Size.Y + Padding;
        }
        DropFrom(content, count);

        float scrolled = node.Require<GuiInput>().MergeScroll(position.Y, content.AnchoredPosition.Y);
        content.Sized(0, bottom).At(0, scrolled);
        return position with { Y = scrolled };
    }

    internal void BeginPass() => _used = 0;

    internal void EndPass() => DropFrom(_root, _used);

    internal void Close() => _root.Destroy();

    static Node Paragraph() => Pieces.Label("Text", Type).Aligned(Anchors.TopLeft);

    static Node Plate(Node label) => Pieces.Flat("", Ground).Holding(label);

    static void DropFrom(Node parent, int index)
    {
        while (parent.Children.Count > index)
            parent.Children[^1].DestroyNow();
    }

    Node Next(string kind, Rect rect, Func<Node> build)
    {
        if (_used == _root.Children.Count || _root.Children[_used].Name != kind)
        {
            DropFrom(_root, _used);
            _root.Holding(build().Also(node => node.Name = kind));
        }
        return _root.Children[_used++].At(Viewport.ToWorld(rect.Center)).Sized(rect.Width, rect.Height);
    }
}
