namespace Ringlight.Game.Board;

/// <summary>Draws rings on the images of a cell or a piece: "Index1" to "Index3", the last optional, each over its "Halo_" twin.</summary>
public sealed class BlockItem
{
    const float FadeOutTime = 0.4f, FadeInTime = 0.3f;

    readonly List<Image> _coms = [], _halos = [];
    readonly RingsData ringsData = new();

    public BlockItem(Node go)
    {
        int count = go.Find(RingName(RingsData.Big)) is null ? 2 : 3;
        for (int slot = 0; slot < count; slot++)
        {
            _coms.Add(go.Child<Image>(RingName(slot)));
            _halos.Add(go.Child<Image>(HaloName(slot)));
        }
    }

    /// <summary>The old rings of an animated redraw are still fading out.</summary>
    public bool Recoverying { get; private set; }

    /// <summary>How many ring sizes it can show.</summary>
    public int MaxCount => _coms.Count;

    IEnumerable<Image> Images => _halos.Concat(_coms);

    /// <summary>Eye comfort is off. The services' cards ask it through <see cref="Theme.RingsGlow"/>.</summary>
    public static bool ShowsHalos => PlayerData.Instance.ProtectionEye == 0;

    public static string RingName(int slot) => FormattableString.Invariant($"Index{slot + 1}");

    public static string HaloName(int slot) => "Halo_" + RingName(slot);

    public void Clear()
    {
        ringsData.Clear();
        Recoverying = false;
        foreach (var image in Images)
        {
            image.KillTweens();
            image.Color = Color.Clear;
        }
    }

    /// <summary>Redraws at once, with the given alpha.</summary>
    public void SetComData(RingsData data, float a)
    {
        Clear();
        ringsData.SetRingsData(data.Data);
        for (int slot = 0; slot < MaxCount; slot++)
        {
            byte value = ringsData.Data[slot];
            if (value >= RingsData.Bomb)
                SetItemColor(slot, value, a);
            else if (value != 0)
                SetRingColor(slot, CommonFunction.GetColorByIndex(value), a);
        }
    }

    /// <summary>Fades the old rings out and the new ones in, unless they are the same.</summary>
    public void AsynSetComData(RingsData data)
    {
        if (ringsData.IsEqual(data))
        {
            SetComData(data, 1);
            return;
        }
        Recoverying = true;
        DoDeathAni(() =>
        {
            SetComData(data, 0);
            DoBirthAni();
        });
    }

    public void DoDeathAni(Action? callback)
    {
        Tween? last = null;
        foreach (var image in Images)
        {
            image.KillTweens();
            last = image.FadeTo(0, FadeOutTime).Eased(Ease.InCirc);
        }
        last?.Then(callback);
    }

    public void DoBirthAni()
    {
        for (int slot = 0; slot < MaxCount; slot++)
        {
            byte value = ringsData.Data[slot];
            if (value != 0)
                _coms[slot].FadeTo(1, FadeInTime).Eased(Ease.InCirc);
            if (value is > 0 and < RingsData.Bomb && ShowsHalos)
                _halos[slot].FadeTo(1, FadeInTime).Eased(Ease.InCirc);
        }
    }

    /// <param name="color">The number of a <see cref="RingColor"/>.</param>
    public void SetRingColor(int imgIndex, int color, float a) => Draw(imgIndex, color, a, ShowsHalos);

    public void SetItemColor(int imgIndex, int color, float a) => Draw(imgIndex, color, a, withHalo: false);

    static void Show(Image image, string sprite, float alpha)
    {
        image.Sprite = ResourceManager.Instance.LoadSprite(sprite);
        image.Color = Color.White.WithAlpha(alpha);
        image.SetNativeSize();
    }

    void Draw(int slot, int number, float alpha, bool withHalo)
    {
        string sprite = FormattableString.Invariant($"color_{number}_{slot}");
        Show(_coms[slot], sprite, alpha);
        if (withHalo)
            Show(_halos[slot], sprite + "_0", alpha);
        else
            _halos[slot].Color = Color.Clear;
    }
}
