namespace Ringlight.Game.Screens;

/// <summary>The pieces that the views of rewards, goods and results share.</summary>
static class RewardViews
{
    /// <summary>What a doubled claim multiplies by.</summary>
    public const int VideoFactor = 2;

    public static readonly string DoubleCaption = FormattableString.Invariant($"X{VideoFactor}");

    static readonly AnimationClip Bob =
        new("bob", Track.Y("", (0, 0), (1.1f, 7, Ease.InOutSine), (2.2f, 0, Ease.InOutSine))) { Loops = true };

    /// <summary>The root of a pop-up's view: a veil, the box, and what stands beside the box.</summary>
    public static Node PopUp(Node veil, Node box, params Node[] beside)
    {
        foreach (var node in beside.Append(veil))
            node.With(new FadesWithBox { Box = box });
        return Screen([veil, box, .. beside]);
    }

    public static Node Rays(Color color, float diameter, float secondsATurn) =>
        Picture("Rays", "fx_rays").Sized(diameter).Tint(color).Additive()
            .Playing(new AnimationClip("turn", Track.Rotation("", (0, 0), (secondsATurn, -360, Ease.Linear))) { Loops = true });

    /// <summary>Turning rays, a glow and twinkles, to go behind a prize.</summary>
    public static Node Radiance(string name, Color color, float diameter) => Group(name,
        Rays(color.WithAlpha(0.55f), diameter, secondsATurn: 30),
        Glow("Glow", color.WithAlpha(0.45f), diameter * 0.8f),
        Particles.Emitter("Twinkle", Particles.Twinkle with { Radius = (diameter * 0.2f, diameter * 0.42f) }, color));

    public static Node Bobbing(this Node node) => node.Playing(Bob);

    /// <summary>The gold button "Double", which shows that it plays a video.</summary>
    public static Node DoubleButton(string labelName) => GoldButton("Double",
        Picture("Video", "icon_video").Tint(Theme.ButtonDark.Color).At(-26, 2),
        Label(labelName, Theme.ButtonDark.Sized(30), DoubleCaption).At(20, 2));

    /// <summary>"Close", the cross at the right end of a pop-up's header.</summary>
    public static Node CloseButton() => IconButton("Close", "icon_close", size: 50);

    /// <summary>"FreeIcon", the red tag on the way to the store's free gold.</summary>
    public static Node FreeMark() =>
        Picture("FreeIcon", "round", Label("Label", Theme.Number.Sized(15)).Within(44).Says(TextId.MenuFree))
            .Sized(52, 24).Tint(Theme.Alert);

    /// <summary>The green tick of what has been collected.</summary>
    public static Node Tick(string name, float diameter) => Picture(name, "reward_check").Sized(diameter);
}
