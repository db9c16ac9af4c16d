namespace Ringlight.Game.Board;

/// <summary>A cell of a board. What changes its rings does not redraw them: the caller redraws, or starts a break sequence.</summary>
public sealed class ChessesItem : Selectable
{
    const float BreakDelay = 0.1f;

    readonly RingsData _beforeRingsData = new();

    // The cell keeps showing its old rings until the burst reaches it, so the break sequences draw from this copy.
    readonly RingsData _disPlayRingsData = new();
    BlockItem _com = null!;
    PlacementTip? _tip;
    Node? ItemFG;

    public int Column { get; set; }
    public int Row { get; set; }
    public Action<ChessesItem>? OnEnter { get; set; }
    public Action<ChessesItem>? OnExit { get; set; }

    /// <summary>The rings as the rules see them.</summary>
    public RingsData CurrentData { get; } = new();

    /// <summary>Comes before any other call, and may be repeated.</summary>
    public void InitCom()
    {
        ItemFG = Node.Find("ItemFG");
        _com ??= new BlockItem(Node);
        _tip ??= PlacementTip.Under(Node);
        ClearChesses();
        ChangeAnchorsColor(false);
    }

    public void ClearChesses()
    {
        _com.Clear();
        CurrentData.Clear();
        _beforeRingsData.Clear();
        _disPlayRingsData.Clear();
    }

    /// <summary>Shows or hides the highlight.</summary>
    public void ChangeAnchorsColor(bool state) => ItemFG?.SetActive(state);

    public void RefreshColor()
    {
        // A burst that is still on its way must not bring back what was shown before.
        SetDisPlayColor();
        _com.SetComData(CurrentData, 1);
    }

    public void AsynRefresh()
    {
        SetDisPlayColor();
        _com.AsynSetComData(CurrentData);
    }

    /// <summary>Whether the piece could be played here: rings need their slots free, and the bomb needs a ring to blow up.</summary>
    public bool CheckCanPutOn(RingsData data)
    {
        if (data.LargestSlot < _com.MaxCount)
            return CheckCanPutOn2(data) != EliminationType.None;
        Log.Error("圈的数量超出了范围需要查看");
        return false;
    }

    /// <summary>What dropping the piece here would do.</summary>
    public EliminationType CheckCanPutOn2(RingsData data)
    {
        var outcome = EliminationType.Ring;
        for (int slot = 0; slot < data.Data.Length; slot++)
        {
            if (data.Data[slot] == RingsData.Bomb)
                outcome = IsNull() ? EliminationType.None : EliminationType.Bomb;
            else if (data.Data[slot] != 0 && GetIndexIsUsed(slot))
                outcome = EliminationType.None;
        }
        return outcome;
    }

    public bool CheckIsHaveColor(byte color) => color != 0 && CurrentData.Data.Contains(color);

    public bool IsNull() => CurrentData.IsNull();

    public bool GetIndexIsUsed(int index) => index >= CurrentData.Data.Length || CurrentData.Data[index] != 0;

    /// <summary>The number of rings.</summary>
    public int GetAllColorCount() => CurrentData.Data.Count(value => value != 0);

    public void PutOnDataToItem(RingsData data) => CurrentData.Overlay(data);

    /// <returns>How many rings went.</returns>
    public int ClearFromColor(byte color)
    {
        SetDisPlayColor();
        return CurrentData.Remove(color);
    }

    public void SelfExplosion()
    {
        SetDisPlayColor();
        CurrentData.Clear();
    }

    public void SetDisPlayColor() => _disPlayRingsData.SetRingsData(CurrentData.Data);

    public void SaveBeforeRingData() => _beforeRingsData.SetRingsData(CurrentData.Data);

    public void LoadBeforeRingData()
    {
        if (_beforeRingsData.IsEqual(CurrentData))
        {
            RefreshColor();
            return;
        }
        CurrentData.SetRingsData(_beforeRingsData.Data);
        AsynRefresh();
    }

    /// <summary>Shows what <see cref="ClearFromColor"/> did.</summary>
    public IEnumerable<Wait> PlayBrokenAnimation(byte color)
    {
        _disPlayRingsData.Remove(color);
        foreach (var step in Break(color))
            yield return step;
    }

    /// <summary>Shows what <see cref="SelfExplosion"/> did, in the colour of the largest ring.</summary>
    public IEnumerable<Wait> PlaySelfExplosionAnimation()
    {
        byte color = _disPlayRingsData.Data.LastOrDefault(value => value != 0);
        _disPlayRingsData.Clear();
        foreach (var step in Break(color))
            yield return step;
    }

    public static void ChangeParticleSystemColor(Node tran, Color color) => tran.TintParticles(color);

    /// <summary>Points a pulsing finger at the cell.</summary>
    public void TipsAnimation() => _tip?.Show(CurrentData.LargestSlot);

    public void RecoveryTipsAnimation() => _tip?.Hide();

    /// <param name="mode">Whose game this is; by default the selected mode's.</param>
    public void Save(GameMode? mode = null) => StoredRings.Write(SavePrefix(mode), CurrentData);

    /// <inheritdoc cref="Save"/>
    /// <returns>False, with the cell left empty, when the stored rings are impossible.</returns>
    public bool Load(GameMode? mode = null)
    {
        var stored = StoredRings.ReadCell(SavePrefix(mode), _com.MaxCount);
        CurrentData.SetRingsData((stored ?? new RingsData()).Data);
        RefreshColor();
        return stored is not null;
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        OnEnter?.Invoke(this);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        OnExit?.Invoke(this);
    }

    IEnumerable<Wait> Break(byte color)
    {
        yield return Wait.Seconds(BreakDelay);
        BoardEffects.Play(BoardEffects.Burst, Node, color);

        // A quick player may have put new rings here since the clear.
        _disPlayRingsData.Overlay(CurrentData);
        _com.SetComData(_disPlayRingsData, 1);
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_CHESSES_BREAK);
        yield return Wait.Frame;
    }

    string SavePrefix(GameMode? mode) => FormattableString.Invariant($"{mode ?? PlayerData.Instance.GameMode}_ChessesItem_{Row}_{Column}_");
}
