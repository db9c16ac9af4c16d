/*
 * Activating the node runs a routine that refills the cells, waits, launches the beam and bursts
 * the cells in list order, and deactivating it ends the beam and hides the cells, so that toggling
 * the node replays the clear.
 */
namespace Ringlight.Game.Board;

/// <summary>One line of the menu's demonstration: when activated its cells appear, a beam sweeps them and they burst.</summary>
public sealed class ShowEliminateItem : Component
{
    const float SweepTime = 0.25f, BurstInterval = 0.1f;

    public List<ShowChessItem?> chessItem { get; init; } = [];
    public EffectXiaoChuLine xiaochuLine { get; set; } = null!;
    public float GenerateChessTime { get; set; } = 0.4f;

    /// <summary>The beam's number of strokes.</summary>
    public int lineNum { get; set; } = 1;

    /// <summary>The beam's length.</summary>
    public int with { get; set; }

    public byte color { get; set; }

    IEnumerable<ShowChessItem> Cells => chessItem.OfType<ShowChessItem>();

    public void GenerateChessItem()
    {
        foreach (var cell in Cells)
        {
            cell.Node.SetActive(true);
            // An earlier play removed the rings, so they are loaded again from the cell's own
            // colours.
            cell.RefreshColor();
        }
    }

    public void HideChessItem()
    {
        foreach (var cell in Cells)
        {
            cell.StopEffect();
            cell.Node.SetActive(false);
        }
    }

    protected override void OnEnable() => StartRoutine(Play());

    protected override void OnDisable()
    {
        xiaochuLine.PlayOverAni();
        HideChessItem();
    }

    IEnumerable<Wait> Play()
    {
        GenerateChessItem();
        yield return Wait.Seconds(GenerateChessTime);
        xiaochuLine.PlayAnimation(with, CommonFunction.GetColorByModeAndIndex(color), SweepTime, lineNum);
        // The bursts keep pace with the beam: three cells break about 0, 0.1 and 0.2 s after it
        // sets off, within its 0.25 s sweep.
        foreach (var cell in Cells)
        {
            cell.PlayBrokenAnimation(color);
            yield return Wait.Seconds(BurstInterval);
        }
    }
}
