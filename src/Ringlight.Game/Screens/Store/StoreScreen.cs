/*
 * Connects a store's counters and buttons to the player's data for as long as the store is open.
 * OnInitialize finds the nodes, so it must run before the rest; OnShow then subscribes to the
 * player's events and OnClose unsubscribes. Particle controls report themselves by message and are
 * kept in a list, so that closing can hide them. Subclasses fill the item list through AddRow and
 * decide what closing leads to.
 */
namespace Ringlight.Game.Screens;

/// <summary>What both stores have: the counters of gold and items, the bag, the way out, rows of item packs and their sparkle.</summary>
public abstract class StoreScreen : UICommonAnim_Fade
{
    /// <summary>
    /// Both store views must keep these node names, since each subclass finds its row template by
    /// this path.
    /// </summary>
    protected const string ItemRowPath = "Content/ViewItem/Viewport/Content/StoreItemItem";

    /// <summary>
    /// Filled by NotificationHandle a few frames after the particles are created, so it starts
    /// empty.
    /// </summary>
    readonly List<StoreUI_ParticleColorCtl> storeUI_Particles = [];

    UIText Utxt_GoldNum = null!, Utxt_BombItemNum = null!, Utxt_RollBackItemNum = null!;
    UIText Utxt_RefreshItemNum = null!, Utxt_ReviveItemNum = null!;
    UIButton Btn_btn_close = null!, Btn_Bag = null!;

    public override List<uint> NotificationRegister() => [MessageID.UI_STORE_PARTICLE_REGISTER];

    public override void NotificationHandle(uint msgID, object?[] content)
    {
        // The message must carry the control as its first value; further values are ignored.
        if (msgID == MessageID.UI_STORE_PARTICLE_REGISTER && content is [StoreUI_ParticleColorCtl particles, ..])
            storeUI_Particles.Add(particles);
    }

    public void UpdateGoldInfo() => Utxt_GoldNum.SetNumber(PlayerData.Instance.GoldNum);

    public void UpdateBombItemInfo() => Utxt_BombItemNum.SetNumber(PlayerData.Instance.BombNum);

    public void UpdateRollBackItemInfo() => Utxt_RollBackItemNum.SetNumber(PlayerData.Instance.RollBackNum);

    public void UpdateRefreshItemInfo() => Utxt_RefreshItemNum.SetNumber(PlayerData.Instance.RefreshNum);

    public void UpdateReviveItemInfo() => Utxt_ReviveItemNum.SetNumber(PlayerData.Instance.ReviveItemCount);

    /// <summary>An active copy of a row template at the end of its list, named after the template and its place.</summary>
    protected static Node AddRow(Node template, int index)
    {
        var row = template.Copy();
        row.Name = FormattableString.Invariant($"{template.Name}{index}");
        row.SetParent(template.Parent);
        // The template is hidden in the view, so the copy has to be switched on.
        row.SetActive(true);
        return row;
    }

    /// <summary>
    /// Reached from both the close button and OnBack, so the two ways out behave alike.
    /// </summary>
    protected abstract void BtnEvnt_btn_close();

    public override bool OnBack()
    {
        BtnEvnt_btn_close();
        return true;
    }

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Utxt_GoldNum = root.Child<UIText>("ResBar/GoldNum");
        Utxt_BombItemNum = root.Child<UIText>("PropBar/BombBtn/BombItemNum");
        Utxt_RollBackItemNum = root.Child<UIText>("PropBar/RollBackBtn/RollBackItemNum");
        Utxt_RefreshItemNum = root.Child<UIText>("PropBar/RefreshBtn/RefreshItemNum");
        Utxt_ReviveItemNum = root.Child<UIText>("PropBar/ReviveBtn/ReviveItemNum");
        Btn_btn_close = root.Child<UIButton>("btn_close");
        Btn_Bag = root.Child<UIButton>("Bag");
        Btn_btn_close.Clicked += BtnEvnt_btn_close;
        Btn_Bag.Clicked += BtnEvnt_Bag;
    }

    protected override void OnShow(object?[] paras)
    {
        var player = PlayerData.Instance;
        player.ChangeGoldNumEvent += UpdateGoldInfo;
        player.ChangeBombNumEvent += UpdateBombItemInfo;
        player.ChangeRollBackNumEvent += UpdateRollBackItemInfo;
        player.ChangeRefreshNumEvent += UpdateRefreshItemInfo;
        player.ChangeReviveNumEvent += UpdateReviveItemInfo;
        // The events only tell of later changes, so the present numbers are read once here.
        UpdateGoldInfo();
        UpdateBombItemInfo();
        UpdateRollBackItemInfo();
        UpdateRefreshItemInfo();
        UpdateReviveItemInfo();
    }

    /// <summary>
    /// Must mirror OnShow: a handler left subscribed would run twice per change after the next
    /// showing.
    /// </summary>
    protected override void OnClose()
    {
        storeUI_Particles.ForEach(particles => particles.Hide());
        var player = PlayerData.Instance;
        player.ChangeGoldNumEvent -= UpdateGoldInfo;
        player.ChangeBombNumEvent -= UpdateBombItemInfo;
        player.ChangeRollBackNumEvent -= UpdateRollBackItemInfo;
        player.ChangeRefreshNumEvent -= UpdateRefreshItemInfo;
        player.ChangeReviveNumEvent -= UpdateReviveItemInfo;
    }

    static void BtnEvnt_Bag() => UIManager.Instance.ShowGameUI(BagUI.NAME);
}
