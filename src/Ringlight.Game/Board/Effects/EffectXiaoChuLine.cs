namespace Ringlight.Game.Board;

/// <summary>The beam along a cleared line: parallel strokes that grow from the node's origin along its x axis, and then collapse.</summary>
public sealed class EffectXiaoChuLine : Component
{
    internal const string FlareName = "Flare";

    /// <summary>How long the embers glow on after the collapse has begun.</summary>
    internal const float AfterglowTime = 0.45f;

    const float Spacing = 26, HaloMargin = 50, CollapseTime = 0.1f, FaintestAlpha = 0.42f;

    readonly List<Stroke> _strokes = [];

    // The view's own stroke, of which the others are copies.
    public Node trail { get; set; } = null!;
    public Node LineRect { get; set; } = null!;
    public Node HaloRect { get; set; } = null!;

    /// <summary>Off for a beam that is part of a view and is played again and again.</summary>
    public bool RemovesItself { get; set; } = true;

    public IEnumerable<Node> LineRects => _strokes.Select(stroke => stroke.Line);
    public IEnumerable<Node> HaloRects => _strokes.Select(stroke => stroke.Halo);
    public IEnumerable<Node> Trails => _strokes.Select(stroke => stroke.Head);
    public Image HaloImage => HaloRect.Require<Image>();
    public IEnumerable<Image> HaloImages => HaloRects.Select(halo => halo.Require<Image>());

    public static float GetIndexPos(int index, int count) => (index - (count - 1) / 2f) * Spacing;

    /// <param name="with">The length that the strokes grow to.</param>
    public void PlayAnimation(float with, Color color, float time, int count)
    {
        CreatEffectLine(count);

        // The strokes' light adds up, and a long combo's beam would drown the rings that break beneath it.
        Node.GetOrAdd<CanvasGroup>().Alpha = MathF.Max(FaintestAlpha, 1 / MathF.Sqrt(_strokes.Count));
        foreach (var (head, line, halo) in _strokes)
        {
            halo.Tint(color);
            head.TintParticles(color).SetActive(true);
            line.ResizeTo(line.SizeDelta with { X = with }, time);
            halo.ResizeTo(halo.SizeDelta with { X = with + 2 * HaloMargin }, time);
            head.MoveLocalXTo(with, time);
        }
        Tween.Pause(this, time).Then(PlayOverAni);
    }

    public void CreatEffectLine(int count)
    {
        this.KillTweens();
        foreach (var part in _strokes.Skip(1).SelectMany(stroke => stroke.Parts))
            part.Hidden().Destroy();
        _strokes.Clear();

        InitCom();
        _strokes.Add(new Stroke(trail, LineRect, HaloRect));
        while (_strokes.Count < count)
            _strokes.Add(new Stroke(CopyOf(trail), CopyOf(LineRect), CopyOf(HaloRect)));
        for (int index = 0; index < _strokes.Count; index++)
            SetIndexPos(index, GetIndexPos(index, _strokes.Count));
    }

    /// <summary>Takes the view's own stroke back to its start.</summary>
    public void InitCom()
    {
        foreach (var part in (Node[])[trail, trail.Child(FlareName), LineRect, HaloRect])
        {
            part.KillTweens();
            part.Sized(0, part.SizeDelta.Y).Scaled(1);
        }
        trail.Hidden().At(0, 0);
    }

    public void SetIndexPos(int index, float y)
    {
        var (head, line, halo) = _strokes[index];
        head.At(0, y);
        halo.At(0, y).Scaled(1);
        line.At(HaloMargin, y).Scaled(1);
    }

    public void PlayOverAni()
    {
        this.KillTweens();
        foreach (var (head, line, halo) in _strokes)
        {
            line.ScaleYTo(0, CollapseTime);
            halo.ScaleYTo(0, CollapseTime);
            head.Child(FlareName).ScaleTo(0, CollapseTime);
            foreach (var embers in head.GetInChildren<ParticleSystem>())
                embers.Stop();
        }
        Tween.Pause(this, AfterglowTime).Then(End);
    }

    void End()
    {
        if (RemovesItself)
        {
            Node.Destroy();
            return;
        }

        // Or the embers would start again when the view is next shown.
        foreach (var head in Trails)
            head.SetActive(false);
    }

    Node CopyOf(Node part) => part.Copy().Also(copy => copy.SetParent(Node));

    readonly record struct Stroke(Node Head, Node Line, Node Halo)
    {
        public Node[] Parts => [Head, Line, Halo];
    }
}
