/*
 * Finds the nodes of the result screen by path and keeps them in fields for the derived screen.
 * The paths must match the names and nesting that GameOverUINewUIView.Build gives its nodes, so a
 * rename has to be made in both places. A derived class calls this OnInitialize before it touches
 * a field.
 */
namespace Ringlight.Game.Screens;

public abstract class GameOverUINewUIBase : UIBase
{
    /// <summary>
    /// These fields are null until OnInitialize has run, whatever their types say.
    /// </summary>
    protected Node Gobj_Root = null!, Gobj_TopObj = null!, Gobj_Center = null!, Gobj_MergeItem = null!, Gobj_MaxCombo = null!;
    protected Node Gobj_MultiLine = null!, Gobj_Balance = null!, Gobj_GoldIcon = null!, Gobj_FlyObj = null!, Gobj_ResBar = null!;
    protected Node Gobj_ToolsBtn = null!, Gobj_newRecord = null!, Gobj_ADFramen = null!, Gobj_Title = null!, Gobj_Doubled = null!;
    protected Text Txt_MaxScoreText = null!, Txt_ScoreText = null!;
    protected UIText Utxt_Des = null!, Utxt_TotalGlodNum = null!;
    protected Slider Sld_Rating = null!;
    protected UIButton Btn_HomeBtn = null!, Btn_ReplayBtn = null!, Btn_ShareBtn = null!, Btn_NoadBtn = null!, Btn_RateUsBtn = null!;
    protected UIButton Btn_DoubleBtn = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Middle;

    protected override void OnInitialize(Node root)
    {
        Gobj_Root = root.Child("Root");
        Gobj_TopObj = root.Child("Root/TopObj");
        Gobj_Title = root.Child("Root/TopObj/Title");
        Txt_MaxScoreText = root.Child<Text>("Root/TopObj/MaxScoreText");
        Txt_ScoreText = root.Child<Text>("Root/TopObj/ScoreText");
        Gobj_Center = root.Child("Root/Center");
        Utxt_Des = root.Child<UIText>("Root/Center/Des");
        Sld_Rating = root.Child<Slider>("Root/Center/Rating");
        // The three statistic rows are kept as plain nodes; their SettlementItem component holds
        // the texts inside them.
        Gobj_MergeItem = root.Child("Root/Center/MergeItem");
        Gobj_MaxCombo = root.Child("Root/Center/MaxCombo");
        Gobj_MultiLine = root.Child("Root/Center/MultiLine");
        Gobj_Balance = root.Child("Root/Center/Balance");
        // The number is itself the parent of the coin, and the coin of FlyObj, hence the growing
        // paths.
        Utxt_TotalGlodNum = root.Child<UIText>("Root/Center/Balance/TotalGlodNum");
        Gobj_GoldIcon = root.Child("Root/Center/Balance/TotalGlodNum/GoldIcon");
        Gobj_FlyObj = root.Child("Root/Center/Balance/TotalGlodNum/GoldIcon/FlyObj");
        Btn_DoubleBtn = root.Child<UIButton>("Root/Center/DoubleBtn");
        // Lies in the same place as DoubleBtn and is built hidden.
        Gobj_Doubled = root.Child("Root/Center/Doubled");
        Gobj_ResBar = root.Child("Root/ResBar");
        Gobj_ToolsBtn = root.Child("Root/ToolsBtn");
        Btn_HomeBtn = root.Child<UIButton>("Root/ToolsBtn/HomeBtn");
        Btn_ReplayBtn = root.Child<UIButton>("Root/ToolsBtn/ReplayBtn");
        Btn_ShareBtn = root.Child<UIButton>("Root/ToolsBtn/ShareBtn");
        Btn_NoadBtn = root.Child<UIButton>("Root/ToolsBtn/NoadBtn");
        Btn_RateUsBtn = root.Child<UIButton>("Root/ToolsBtn/RateUsBtn");
        // A sibling of TopObj rather than its child, so that it can be drawn behind the score.
        Gobj_newRecord = root.Child("Root/newRecord");
        Gobj_ADFramen = root.Child("Root/ADFrame");
    }
}
