namespace Ringlight.Game.Modes;

/// <summary>Help while a piece is held: the cell beneath it lights up, and on a crowded board a finger shows where it fits.</summary>
sealed class DragHints(Playfield field)
{
    const float TipDelay = 2;
    const int MostTips = 2;

    List<ChessesItem> _tipsItems = [];
    ChessesItem? _currentHintObj;

    public void CanPutOnTips(DragBlock item)
    {
        if (CommonFunction.GetNullNumInMpas(field.Maps) > 0)
            return;
        _tipsItems = [.. field.Cells.Where(cell => cell.CheckCanPutOn(item.Data))];
        if (_tipsItems.Count <= MostTips)
            Scheduler.Instance.AddTimer(TipDelay, loop: false, DelayPlayTipsAnimation);
    }

    /// <summary>Keeps the highlight beneath the piece, and ticks when it moves onto another cell.</summary>
    public void Follow(DragBlock item)
    {
        if (GetHintItem(item.Node.Position))
            SoundManager.Instance.PlayerSound(GlobalConst.SOUND_CHESSES_ENTER, 0.4f);
    }

    public void Clear()
    {
        Scheduler.Instance.RemoveTimer(DelayPlayTipsAnimation);
        _tipsItems.ForEach(cell => cell.RecoveryTipsAnimation());
        Highlight(null);
    }

    bool GetHintItem(Vector2 position) => Highlight(field.GetTargetItem(position)) && _currentHintObj is not null;

    bool Highlight(ChessesItem? cell)
    {
        if (cell == _currentHintObj)
            return false;
        _currentHintObj?.ChangeAnchorsColor(false);
        _currentHintObj = cell;
        cell?.ChangeAnchorsColor(true);
        return true;
    }

    void DelayPlayTipsAnimation() => _tipsItems.ForEach(cell => cell.TipsAnimation());
}
