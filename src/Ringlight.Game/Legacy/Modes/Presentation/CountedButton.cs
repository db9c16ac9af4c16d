namespace Ringlight.Game.Legacy;

/// <summary>A button whose corner shows the uses that are left, or a video when there are none.</summary>
sealed class CountedButton(Node node, string countName, string videoName)
{
    static readonly Vector2 Corner = new(-25, 26);

    readonly Text _count = node.Child<Text>(countName);
    readonly Node _video = node.Child(videoName);

    public Node Node => node;
    public UIButton Button { get; } = node.Require<UIButton>();

    /// <summary>Adds the corner to a button of a view.</summary>
    public static Node Build(Node button, string countName, string videoName) => button.Holding(
        Badge("Badge").At(Corner),
        Label(countName, Theme.Number.Sized(19)).Within(23).At(Corner),
        Picture(videoName, "icon_play").Sized(18).At(Corner + Vector2.UnitX).Hidden());

    public void Show(int uses)
    {
        _count.SetNumber(uses);
        _count.Node.SetActive(uses > 0);
        _video.SetActive(uses <= 0);
    }
}
