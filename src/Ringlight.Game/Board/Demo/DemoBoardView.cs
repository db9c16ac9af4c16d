namespace Ringlight.Game.Board;

/// <summary>The small board on a mode's page of the menu.</summary>
public static class DemoBoardView
{
    // How far before the first cell the beam starts.
    const float RunUp = 120;

    static readonly AnimationClip Drop = new("drop",
        Track.Alpha("", (0, 0), (0.12f, 1)),
        Track.Scale("", (0, 1.9f), (0.24f, 0.92f, Ease.InQuad), (0.34f, 1)));

    // It waits for the bursts to thin out.
    static readonly AnimationClip Return = new("return", Track.Alpha("", (0.35f, 0), (0.85f, 1)));

    /// <summary>The children of a page: "Board", "Chessman" and "ShowEliminateEffect", which is hidden until it is to play.</summary>
    public static Node[] Build(GameMode mode)
    {
        var scene = DemoScene.Of(mode);
        var line = Line(scene).Hidden();
        var chessman = Group("Chessman", Cells(scene, scene.Line[..^1])).Playing(Return);
        var driver = new ShowEliminateEffect { _item = [line.Require<ShowEliminateItem>()], Chessman = chessman };
        return
        [
            Group("Board", [BoardView.Grid(scene.Board), .. Cells(scene, scene.Bystanders)]).Scaled(scene.Scale),
            chessman.Scaled(scene.Scale),
            Group(nameof(ShowEliminateEffect), line).With(driver).Scaled(scene.Scale).Hidden(),
        ];
    }

    static Node Line(DemoScene scene)
    {
        var cells = Cells(scene, scene.Line);
        cells[^1].Playing(Drop);
        var first = scene.PositionOf(scene.Line[0]);
        var course = scene.PositionOf(scene.Line[^1]) - first;
        var beam = BeamView.Build().At(first - Vector2.Normalize(course) * RunUp).Pointing(course)
            .With<EffectXiaoChuLine>(sweep => sweep.RemovesItself = false);
        return Group("Line", [.. cells, beam]).With(new ShowEliminateItem
        {
            chessItem = [.. cells.Select(cell => cell.Require<ShowChessItem>())],
            xiaochuLine = beam.Require<EffectXiaoChuLine>(),
            with = (int)(course.Length() + 1.3f * RunUp),
            color = scene.Color,
        });
    }

    static Node[] Cells(DemoScene scene, DemoScene.Cell[] cells) => Array.ConvertAll(cells, cell =>
        Group("Cell", BoardView.RingImages(scene.Board)).At(scene.PositionOf(cell))
            .With(new ShowChessItem { color = [cell.Small, cell.Middle, cell.Big] }));
}
