namespace Ringlight.Game.Board;

/// <summary>Plays the clear on a page of the menu, whenever it is activated or asked to.</summary>
public sealed class ShowEliminateEffect : Component
{
    public float ChessboardTime { get; set; } = 0.3f;

    /// <summary>How long <see cref="Chessman"/> stays hidden.</summary>
    public float EliminateItemTime { get; set; } = 0.75f;

    public List<ShowEliminateItem> _item { get; init; } = [];

    /// <summary>The rings that stand in for the lines between two plays.</summary>
    public Node Chessman { get; set; } = null!;

    public void StartAni()
    {
        if (!IsRunning)
            return;
        SetItemState(false);
        Chessman.SetActive(false);
        SetItemState(true);
        After(EliminateItemTime, () => Chessman.SetActive(true));
    }

    public void StopAni()
    {
        SetItemState(false);
        Chessman.SetActive(true);
    }

    public void SetItemState(bool state) => _item.ForEach(item => item.Node.SetActive(state));

    protected override void OnEnable() => StartAni();
}
