namespace Ringlight.Game.Board;

/// <summary>A cell of the menu's demonstration, with fixed rings that it shows whenever it is activated.</summary>
public sealed class ShowChessItem : Component
{
    readonly RingsData _currentRingsData = new();
    BlockItem _com = null!;
    Node? effect_obj;

    /// <summary>Its rings, slot by slot.</summary>
    public byte[] color { get; set; } = new byte[RingsData.SlotCount];

    public static void ChangeParticleSystemColor(Node tran, Color color) => tran.TintParticles(color);

    public void InitCom()
    {
        _com ??= new BlockItem(Node);
        SetColorData();
    }

    public void SetColorData() => _currentRingsData.SetRingsData(color);

    public void RefreshColor()
    {
        InitCom();
        _com.SetComData(_currentRingsData, 1);
    }

    /// <summary>Bursts in that colour, and leaves no ring of any.</summary>
    public void PlayBrokenAnimation(byte color)
    {
        _currentRingsData.Remove(color);
        effect_obj = BoardEffects.Play(BoardEffects.Burst, Node, color);
        _com.Clear();
    }

    public void StopEffect()
    {
        if (Node.Exists(effect_obj))
            effect_obj.Destroy();
    }

    protected override void OnEnable() => RefreshColor();
}
