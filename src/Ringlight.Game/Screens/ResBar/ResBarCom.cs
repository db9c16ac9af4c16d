namespace Ringlight.Game.Screens;

/// <summary>A screen's own counters, refreshed when that screen asks. A view need not have all four.</summary>
public sealed class ResBarCom : Component
{
    public ResItem? goldItem, bombItem, rollbackItem, refreshItem;

    public void InitItemCom()
    {
        SetGoldNum();
        SetBombNum();
        SetRollBackNum();
        SetRefreshNum();
    }

    public void SetGoldNum() => goldItem?.SetNum(PlayerData.Instance.GoldNum);

    public void SetBombNum() => bombItem?.SetNum(PlayerData.Instance.BombNum);

    public void SetRollBackNum() => rollbackItem?.SetNum(PlayerData.Instance.RollBackNum);

    public void SetRefreshNum() => refreshItem?.SetNum(PlayerData.Instance.RefreshNum);
}
