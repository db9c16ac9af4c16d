/*
 * Looks up the parts of the main menu by their paths below the root and keeps them in fields for
 * MenuUINewUI. The paths repeat the node names given in MenuView, MenuPagerView and ModePage, so a
 * node that is renamed or moved there has to change here too. OnInitialize must run before a field
 * is read, because until then each one is null in spite of its type.
 */
namespace Ringlight.Game.Screens;

public abstract class MenuUINewUIBase : UIBase
{
    const string Modes = "FadeObj/MiddleObj/GameModeBg/";
    /// <summary>
    /// Page names from ModePage.All are appended to this.
    /// </summary>
    const string Pages = Modes + "PageView/Viewport/Content/";

    protected UIButton Btn_IncBtn = null!, Btn_DecBtn = null!, Btn_Classic = null!, Btn_Double = null!, Btn_OneRing = null!;
    protected UIButton Btn_Settings = null!, Btn_StoreBtn = null!, Btn_OpenStoreBtn = null!, Btn_Bag = null!;
    protected UIButton Btn_AchievementBtn = null!, Btn_RankBtn = null!;
    protected ScrollView ScrR_PageView = null!;
    protected Image Img_GameModeFG = null!, Img_GameModeFG1 = null!, Img_GameModeFG2 = null!, Img_PageHanderFG = null!;
    protected Text Txt_GameModeText = null!, Txt_AchievementBtn_AchievementProgress = null!, Txt_RankBtn_MaxScoreTxt = null!;
    protected UIText Utxt_GoldNum = null!;
    protected Node Gobj_GameModeFGObj = null!, Gobj_FreeIcon = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Bottom;

    protected override void OnInitialize(Node root)
    {
        Btn_IncBtn = root.Child<UIButton>(Modes + "IncBtn");
        Btn_DecBtn = root.Child<UIButton>(Modes + "DecBtn");
        ScrR_PageView = root.Child<ScrollView>(Modes + "PageView");
        // The UIButton sits on the page node itself, not on the play picture inside it, so the
        // path ends at the page.
        Btn_Classic = root.Child<UIButton>(Pages + "Classic");
        Btn_Double = root.Child<UIButton>(Pages + "Double");
        Btn_OneRing = root.Child<UIButton>(Pages + "OneRing");
        // The three frames below are its children, so switching this node off hides them together.
        Gobj_GameModeFGObj = root.Child(Modes + "GameModeFGObj");
        Img_GameModeFG = Gobj_GameModeFGObj.Child<Image>("GameModeFG");
        Img_GameModeFG1 = Gobj_GameModeFGObj.Child<Image>("GameModeFG1");
        Img_GameModeFG2 = Gobj_GameModeFGObj.Child<Image>("GameModeFG2");
        Btn_Settings = root.Child<UIButton>("FadeObj/ControlObj/Settings");
        Btn_StoreBtn = root.Child<UIButton>("FadeObj/ControlObj/StoreBtn");
        Gobj_FreeIcon = root.Child("FadeObj/ControlObj/StoreBtn/FreeIcon");
        Img_PageHanderFG = root.Child<Image>("FadeObj/PageHander/PageHanderFG");
        Txt_GameModeText = root.Child<Text>("FadeObj/GameModeText");
        Utxt_GoldNum = root.Child<UIText>("FadeObj/ResBar/GoldNum");
        Btn_OpenStoreBtn = root.Child<UIButton>("FadeObj/ResBar/OpenStoreBtn");
        Btn_Bag = root.Child<UIButton>("FadeObj/Bag");
        // This tab and RankBtn hang directly from the root, outside FadeObj. The fade doesn't
        // reach them; their own tweens move them.
        Btn_AchievementBtn = root.Child<UIButton>("AchievementBtn");
        Txt_AchievementBtn_AchievementProgress = root.Child<Text>("AchievementBtn/AchievementProgress");
        Btn_RankBtn = root.Child<UIButton>("RankBtn");
        Txt_RankBtn_MaxScoreTxt = root.Child<Text>("RankBtn/MaxScoreTxt");
    }
}
