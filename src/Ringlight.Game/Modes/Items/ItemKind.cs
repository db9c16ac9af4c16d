namespace Ringlight.Game.Modes;

/// <summary>One of the three items of the bar.</summary>
/// <param name="Name">As the bar's children spell it.</param>
/// <param name="EventName">As the analytics events spell it.</param>
/// <param name="TutorialId">Its <see cref="NewTutorialData.mItemId"/>.</param>
sealed record ItemKind(string Name, StoreItemType Good, string EventName, int TutorialId, Action<PlayerData> Spend)
{
    public static readonly ItemKind Refresh = new("Refresh", StoreItemType.Refresh, "Refresh", 2, player => player.ChangeRefreshNum(-1));
    public static readonly ItemKind Bomb = new("Bomb", StoreItemType.Bomb, "Bomb", 1, player => player.ChangeBombNum(-1));
    public static readonly ItemKind RollBack =
        new("RollBack", StoreItemType.RollBack, "RollBacking", 3, player => player.ChangeRollBackNum(-1));

    /// <summary>In the order of the bar.</summary>
    public static readonly IReadOnlyList<ItemKind> All = [Refresh, Bomb, RollBack];

    public int Stock => CommonFunction.GetItemNum(Good);

    public string ButtonName => Name + "Btn";
    public string CountName => Name + "ItemNum";
    public string PlusName => Name + "AddImg";
    public string MarkerName => Name + "TutorialObj";
}
