using System.Globalization;

namespace Ringlight.Game.Modes;

/// <summary>The tab at the right edge and the bar that slides out in its place, with their counters.</summary>
sealed class ItemBar(Node root, ModeScreenProfile profile)
{
    const float SlideTime = 0.3f;
    const float TabIn = -40, TabOut = 43, BarIn = -136, BarOut = 133;

    readonly Node Gobj_PropBtnBG = root.Child("PropBtnBG"), Gobj_PropBar = root.Child("PropBar");

    /// <summary>Of this game's allowance.</summary>
    public static int UsesLeft => Player.CanUseItemCount - Player.CurrentUsedItemCount;

    public UIButton Btn_OpenPropBtn { get; } = root.Child<UIButton>("PropBtnBG/OpenPropBtn");

    /// <summary>Lies over the rest of the screen while the bar is open.</summary>
    public UIButton Btn_PropBarStateBtn { get; } = root.Child<UIButton>("PropBarStateBtn");

    /// <summary>From the tap that opens it to the tap that closes it, wherever its slide has got to.</summary>
    public bool IsOpen => Btn_PropBarStateBtn.Node.ActiveSelf;

    static PlayerData Player => PlayerData.Instance;

    public UIButton ButtonOf(ItemKind item) => Gobj_PropBar.Child<UIButton>(item.ButtonName);

    public void InitPropBtnState()
    {
        UpdatePropBtnInfo();
        UpdateRefreshItemInfo();
        UpdateBombItemInfo();
        UpdateRollBackItemInfo();
        StopSliding();
        Btn_PropBarStateBtn.Node.SetActive(false);
        Gobj_PropBtnBG.At(TabIn, profile.ItemBarY);
        Gobj_PropBar.At(BarOut, profile.ItemBarY);
    }

    public void Open() => SetPropBtnState(enable: false);

    public void Close() => SetPropBtnState(enable: true);

    public void AddChangeItemNumEvent()
    {
        Player.ChangeBombNumEvent += UpdateBombItemInfo;
        Player.ChangeRollBackNumEvent += UpdateRollBackItemInfo;
        Player.ChangeRefreshNumEvent += UpdateRefreshItemInfo;
        Player.ChangeCanUseItemCountEvent += UpdatePropBtnInfo;
        Player.ChangeCurrentUsedItemCountEvent = UpdatePropBtnInfo;
    }

    public void RemoveChangeItemNumEvent()
    {
        Player.ChangeBombNumEvent -= UpdateBombItemInfo;
        Player.ChangeRollBackNumEvent -= UpdateRollBackItemInfo;
        Player.ChangeRefreshNumEvent -= UpdateRefreshItemInfo;
        Player.ChangeCanUseItemCountEvent -= UpdatePropBtnInfo;
    }

    public void UpdatePropBtnInfo() => ShowCount(Btn_OpenPropBtn, "CanUseItemCount", "OpenPropAddImg", UsesLeft);

    public void ShowRollBack(bool isAvailable) =>
        ButtonOf(ItemKind.RollBack).Image.Sprite = ResourceManager.Instance.LoadSprite(isAvailable ? "chehuibtn" : "chehuibtn_hui");

    /// <summary>Lights the bomb's fuse over the cell that it has landed on.</summary>
    public void BombItemUsedEffect(Node target) =>
        BoardEffects.Play(GlobalConst.EFFECT_BOMB_USED, ButtonOf(ItemKind.Bomb).Node)?.OnLayer(Layer.Effect).Position = target.Position;

    static Tween Slide(Node node, float x) => node.SlideXTo(x, SlideTime).Eased(Ease.OutCirc);

    // In place of a 0 stands a plus, since a tap then leads to the store.
    static void ShowCount(UIButton button, string countName, string plusName, int count)
    {
        var label = button.Node.Child<Text>(countName);
        if (count > 0)
            label.Value = count.ToString(CultureInfo.InvariantCulture);
        label.Node.SetActive(count > 0);
        button.Node.Child(plusName).SetActive(count <= 0);
    }

    void UpdateRefreshItemInfo() => ShowStock(ItemKind.Refresh);

    void UpdateBombItemInfo() => ShowStock(ItemKind.Bomb);

    void UpdateRollBackItemInfo() => ShowStock(ItemKind.RollBack);

    void ShowStock(ItemKind item) => ShowCount(ButtonOf(item), item.CountName, item.PlusName, item.Stock);

    /// <param name="enable">True brings the tab back in place of the bar.</param>
    void SetPropBtnState(bool enable)
    {
        StopSliding();
        Btn_PropBarStateBtn.Node.SetActive(!enable);
        if (enable)
            Slide(Gobj_PropBar, BarOut).Then(() => Slide(Gobj_PropBtnBG, TabIn));
        else
            Slide(Gobj_PropBtnBG, TabOut).Then(() => Slide(Gobj_PropBar, BarIn));
    }

    // The second half of an earlier slide would otherwise undo what comes next.
    void StopSliding()
    {
        Gobj_PropBtnBG.KillTweens();
        Gobj_PropBar.KillTweens();
    }
}
