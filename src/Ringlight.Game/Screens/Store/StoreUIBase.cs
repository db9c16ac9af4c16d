/*
 * Looks up the nodes that StoreUI works with, by paths that must match the names in StoreView. The
 * lookups run once, in OnInitialize, and the fields are null before that.
 */
namespace Ringlight.Game.Screens;

public abstract class StoreUIBase : StoreScreen
{
    protected Toggle Tog_Toggle_Item = null!, Tog_Toggle_Gold = null!;
    protected Node obj_ViewGold = null!, obj_ViewItem = null!, obj_golditem = null!, obj_itemitem = null!, obj_FreeIcon = null!;
    protected Node seeAdRewardGoldTran = null!;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Tog_Toggle_Item = root.Child<Toggle>("Toggle/Toggle_Item");
        Tog_Toggle_Gold = root.Child<Toggle>("Toggle/Toggle_Gold");
        obj_ViewGold = root.Child("Content/ViewGold");
        obj_ViewItem = root.Child("Content/ViewItem");
        // Both row nodes are hidden templates that StoreUI copies for each pack.
        obj_golditem = root.Child("Content/ViewGold/Viewport/Content/StoreGoldItem");
        obj_itemitem = root.Child(ItemRowPath);
        obj_FreeIcon = root.Child("Toggle/Toggle_Gold/FreeIcon");
        seeAdRewardGoldTran = root.Child("seeAdRewardGoldTran");
    }
}
