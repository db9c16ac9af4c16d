/*
 * Looks up the nodes that StoreTypeUI works with, once, in OnInitialize; the fields are null
 * before that. The paths must match the names that StoreTypeView and PropBar give.
 */
namespace Ringlight.Game.Screens;

public abstract class StoreTypeUIBase : StoreScreen
{
    protected Node Gobj_BombBtn = null!, Gobj_RollBackBtn = null!, Gobj_RefreshBtn = null!, Gobj_ReviveBtn = null!;
    protected Node Gobj_StoreItemItem = null!, Gobj_Wanted = null!;
    protected Image Img_Wanted_Icon = null!;
    protected Text Txt_Wanted_Name = null!, Txt_Wanted_Describe = null!;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Gobj_BombBtn = root.Child("PropBar/BombBtn");
        Gobj_RollBackBtn = root.Child("PropBar/RollBackBtn");
        Gobj_RefreshBtn = root.Child("PropBar/RefreshBtn");
        Gobj_ReviveBtn = root.Child("PropBar/ReviveBtn");
        // A hidden template, copied by StoreTypeUI when a type has more packs than there are rows.
        Gobj_StoreItemItem = root.Child(ItemRowPath);
        Gobj_Wanted = root.Child("Wanted");
        Img_Wanted_Icon = root.Child<Image>("Wanted/Icon");
        Txt_Wanted_Name = root.Child<Text>("Wanted/Name");
        Txt_Wanted_Describe = root.Child<Text>("Wanted/Describe");
    }
}
