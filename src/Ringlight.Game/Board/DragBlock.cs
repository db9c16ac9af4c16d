namespace Ringlight.Game.Board;

/// <summary>A piece in the tray. It follows the pointer and tells its screen, which answers with <see cref="UpEventCallback"/>.</summary>
public sealed class DragBlock : Component, IPressHandler, IDragHandler
{
    const float MoveTime = 0.1f;

    /// <summary>It is held this far above the pointer, so that a finger does not hide it.</summary>
    public static readonly Vector2 offsetPos = new(0, 120);

    readonly RingsData _beforeRingData = new();
    BlockItem _com = null!;
    Tween? _appearance;
    bool _beforeUsed, _wasDragged;

    public delegate bool IsPlayAnimation();

    public Action<DragBlock>? EventOnPointerUp { get; set; }
    public Action<DragBlock>? EventOnPointerDown { get; set; }
    public Action<DragBlock>? EventOnDrag { get; set; }

    /// <summary>While it answers true the piece ignores the pointer.</summary>
    public IsPlayAnimation? EventPlayAnimation { get; set; }

    /// <summary>What is placed under the pointer.</summary>
    public Node DragObj { get; set; } = null!;

    /// <summary>From the pointer to the piece, while it is held.</summary>
    public Vector2 Lift { get; set; } = offsetPos;

    /// <summary>Its number in the tray, which is part of its save key.</summary>
    public int index { get; set; }

    public Vector2 OriginPos { get; private set; }

    /// <summary>It has been placed, and waits for the next deal.</summary>
    public bool Used { get; set; }

    public RingsData Data { get; } = new();

    bool IgnoresDrag => Used || PlayerData.Instance.GameState == GamePlayState.GameOver || EventPlayAnimation?.Invoke() == true;

    bool IgnoresPress => IgnoresDrag || _com.Recoverying;

    /// <summary>Comes before any other call, while the piece is in its place in the tray.</summary>
    public void InitCom()
    {
        OriginPos = Node.LocalPosition;
        _com ??= new BlockItem(Node);
    }

    public void ResetPos() => Node.LocalPosition = OriginPos;

    public void SetUsed(bool used) => Used = used;

    /// <summary>Deals new rings into the piece, which grows into view.</summary>
    public void SetData(byte[] data)
    {
        Data.Clear();
        Data.SetRingsData(data);
        SetComs();
        _appearance?.Kill();
        Node.Scale = new Vector2(0.1f);
        _appearance = Node.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }

    public void SetComs()
    {
        Used = false;
        RefreshColor();
    }

    public void ClearCom() => _com.Clear();

    public void RefreshColor() => _com.SetComData(Data, 1);

    public void AsynRefresh() => _com.AsynSetComData(Data);

    /// <param name="used">True when the rings went into a cell; false sends the piece back.</param>
    public void UpEventCallback(bool used)
    {
        Used = used;
        if (used)
        {
            ResetPos();
            ClearCom();
            Data.Clear();
            SoundManager.Instance.PlayerSound(GlobalConst.SOUND_CHESSES_PUTON);
        }
        else
        {
            GlideHome();
            SoundManager.Instance.PlayerSound(GlobalConst.SOUND_CHESSES_GOBACK, 0.2f);
        }
    }

    public void SaveBeforeRingData()
    {
        _beforeRingData.SetRingsData(Data.Data);
        _beforeUsed = Used;
    }

    public void LoadBeforeRingData()
    {
        Used = _beforeUsed;
        if (_beforeRingData.IsEqual(Data))
        {
            RefreshColor();
            return;
        }
        Data.SetRingsData(_beforeRingData.Data);
        AsynRefresh();
    }

    /// <param name="mode">Whose game this is; by default the selected mode's.</param>
    public void Save(GameMode? mode = null)
    {
        Prefs.SetInt(SavePrefix(mode) + "used", Used ? 1 : 0);
        StoredRings.Write(SavePrefix(mode), Data);
    }

    /// <inheritdoc cref="Save"/>
    /// <returns>False, with the piece left empty, when the stored rings are impossible.</returns>
    public bool Load(GameMode? mode = null)
    {
        Used = Prefs.GetInt(SavePrefix(mode) + "used") != 0;
        var stored = StoredRings.ReadPiece(SavePrefix(mode), _com.MaxCount);

        // A piece saved on its way into a cell still carries the rings that the cell already has.
        Data.SetRingsData((Used || stored is null ? new RingsData() : stored).Data);
        RefreshColor();
        return stored is not null;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _wasDragged = false;
        if (IgnoresPress)
            return;
        SoundManager.Instance.PlayerSound(GlobalConst.SOUND_CHESSES_MOUSEDOWN);
        EventOnPointerDown?.Invoke(this);
        StopMoving();
        DragObj.Position = pointer.Position;
        Node.MoveLocalTo(DragObj.LocalPosition + Lift, MoveTime);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IgnoresDrag)
            return;
        _wasDragged = true;
        StopMoving();
        DragObj.Position = pointer.Position;
        DragObj.LocalPosition += Lift;

        // After the move, so that the cell which the screen highlights is the one that a release would hit.
        EventOnDrag?.Invoke(this);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Used)
            return;
        if (IgnoresPress)
            GlideHome();
        else if (_wasDragged && !pointer.Canceled)
            EventOnPointerUp?.Invoke(this);
        else
            ReleaseOverTray();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            EndAppearance();
    }

    // The view may close under the player's finger, and then no release comes.
    protected override void OnDisable()
    {
        if (_com is null || Used)
            return;
        StopMoving();
        ResetPos();
    }

    // A mere click, or a press that was cut short, aims at no cell, although the lift may have carried the piece over one.
    void ReleaseOverTray()
    {
        var held = Node.LocalPosition;
        ResetPos();
        EventOnPointerUp?.Invoke(this);
        Node.LocalPosition = held;
    }

    void GlideHome()
    {
        StopMoving();
        Node.MoveLocalTo(OriginPos, MoveTime);
    }

    void StopMoving()
    {
        Node.KillTweens();
        EndAppearance();
    }

    void EndAppearance()
    {
        _appearance?.Kill();
        Node.Scale = Vector2.One;
    }

    string SavePrefix(GameMode? mode) => FormattableString.Invariant($"{mode ?? PlayerData.Instance.GameMode}_DragBlock_{index}_");
}
