/*
 * Shows short messages as toasts, received by message or by direct call. ShowHint first retires
 * the oldest row if the limit is reached, then takes a row from the recovery queue or copies the
 * template, fills it and places it. A row that has ended comes back through RecoveryItem, ready
 * for the next text.
 */
namespace Ringlight.Game.Screens;

/// <summary>The toast screen. A new toast sends the one before on its way, and faded rows are used again.</summary>
public sealed class HintUI : HintUIBase
{
    public new const string NAME = nameof(HintUI);

    const int MAX_HINT_COUNT = 1;
    internal const float RowPitch = 70;

    // Newest first.
    readonly List<HintItem> _hintItems = [];
    readonly Queue<HintItem> _recoveryItems = [];

    public override List<uint> NotificationRegister() => [MessageID.UI_GAME_SHOW_HINT];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        if (msgID == MessageID.UI_GAME_SHOW_HINT && content is [var text])
            ShowHint(text as string);
    }

    public void ShowHint(string? text)
    {
        if (_hintItems.Count >= MAX_HINT_COUNT)
        {
            var oldest = _hintItems[^1];
            // Taken off the list before it fades, so SortPosition leaves it where it is.
            _hintItems.Remove(oldest);
            if (!oldest.isEnd)
                oldest.EndAnimation(RecoveryItem);
        }

        var data = new HintData(text);
        var row = _recoveryItems.TryDequeue(out var idle) ? idle : CommonFunction.InstantiateObject<HintItem>(Gobj_HintItem, Gobj_Content);
        row.SetInfo(data.info, data.iconName, data.info2, RecoveryItem);
        row.Node.BringToFront();
        row.Node.SetActive(true);
        _hintItems.Insert(0, row);
        SortPosition();
    }

    void RecoveryItem(HintItem row)
    {
        // Finds nothing for a row that ShowHint has already taken off.
        _hintItems.Remove(row);
        _recoveryItems.Enqueue(row);
    }

    void SortPosition()
    {
        // Goes from oldest to newest, and ended rows use up no slot. A single live row starts from
        // slot 0, drops to -1 and stands at y = -70.
        int slot = _hintItems.Count - 1;
        foreach (var row in Enumerable.Reverse(_hintItems))
        {
            slot -= row.isEnd ? 0 : 1;
            row.Node.LocalPosition = new Vector2(0, slot * RowPitch);
        }
    }
}
