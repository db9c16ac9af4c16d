/*
 * Looks up the rows, switches, captions and buttons of the settings by path for SettingUI. A row
 * is found under items first, and its parts are then looked up from the row, so their paths are
 * relative to it. The names come from SettingView, where a row is called SettingItem_ plus its own
 * name, and a change there must be matched here. The fields are null until OnInitialize has run.
 */
namespace Ringlight.Game.Screens;

public abstract class SettingUIBase : UICommonAnim_Fade
{
    protected Node Gobj_SettingItem_rules = null!, Gobj_SettingItem_sound = null!, Gobj_SettingItem_eye = null!;
    protected Node Gobj_SettingItem_evaluation = null!, Gobj_SettingItem_noad = null!, Gobj_SettingItem_recover = null!;
    protected Node Gobj_SettingItem_aboutus = null!, Gobj_Sample = null!;
    protected Node obj_sound_off = null!, obj_sound_on = null!, obj_eye_off = null!, obj_eye_on = null!;
    protected UIButton Btn_btn_click_rules = null!, Btn_btn_click_sound = null!, btn_colormodel = null!;
    protected UIButton btn_click_evaluation = null!, btn_click_noad = null!, Btn_btn_close = null!;
    protected Text Txt_btn_click_rules_Text_rules = null!, Txt_Text_sound = null!, Txt_btn_click_eye_Text_eye = null!;
    protected Text Txt_Text_evaluation = null!, Txt_Text_noad = null!, Txt_Text_recover = null!;
    protected Text text_sound_off = null!, text_sound_on = null!, text_eye_off = null!, text_eye_on = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    protected override void OnInitialize(Node root)
    {
        base.OnInitialize(root);
        Btn_btn_close = root.Child<UIButton>("btn_close");
        Gobj_Sample = root.Child("Sample");
        // Nothing inside this row is looked up, as SettingUI keeps the row hidden.
        Gobj_SettingItem_aboutus = root.Child("items/SettingItem_aboutus");

        Gobj_SettingItem_rules = root.Child("items/SettingItem_rules");
        Btn_btn_click_rules = Gobj_SettingItem_rules.Child<UIButton>("btn_click_rules");
        Txt_btn_click_rules_Text_rules = Gobj_SettingItem_rules.Child<Text>("btn_click_rules/Text_rules");

        Gobj_SettingItem_sound = root.Child("items/SettingItem_sound");
        // In a switch row the button is the child bg and the caption is its sibling; in a link row
        // the caption lies inside the button.
        Btn_btn_click_sound = Gobj_SettingItem_sound.Child<UIButton>("btn_click_sound/bg");
        Txt_Text_sound = Gobj_SettingItem_sound.Child<Text>("btn_click_sound/Text_sound");
        (obj_sound_off, obj_sound_on, text_sound_off, text_sound_on) = FacesOf(Btn_btn_click_sound.Node);

        Gobj_SettingItem_eye = root.Child("items/SettingItem_eye");
        btn_colormodel = Gobj_SettingItem_eye.Child<UIButton>("btn_click_eye/bg");
        Txt_btn_click_eye_Text_eye = Gobj_SettingItem_eye.Child<Text>("btn_click_eye/Text_eye");
        (obj_eye_off, obj_eye_on, text_eye_off, text_eye_on) = FacesOf(btn_colormodel.Node);

        Gobj_SettingItem_evaluation = root.Child("items/SettingItem_evaluation");
        // This button is plainly btn_click, without the row's name as a suffix.
        btn_click_evaluation = Gobj_SettingItem_evaluation.Child<UIButton>("btn_click");
        Txt_Text_evaluation = Gobj_SettingItem_evaluation.Child<Text>("btn_click/Text_evaluation");

        Gobj_SettingItem_noad = root.Child("items/SettingItem_noad");
        btn_click_noad = Gobj_SettingItem_noad.Child<UIButton>("btn_click_noad");
        Txt_Text_noad = Gobj_SettingItem_noad.Child<Text>("btn_click_noad/Text_noad");

        Gobj_SettingItem_recover = root.Child("items/SettingItem_recover");
        // No button is kept for this row, since the SettingRecover that SettingView adds to it
        // handles the click.
        Txt_Text_recover = Gobj_SettingItem_recover.Child<Text>("btn_click_recover/Text_recover");
    }

    /// <summary>
    /// Off and on have the same types, so the tuple's order must match the assignments above: a
    /// swap would compile and show the wrong state.
    /// </summary>
    static (Node Off, Node On, Text OffText, Text OnText) FacesOf(Node button) =>
        (button.Child("obj_off"), button.Child("obj_on"), button.Child<Text>("obj_off/Text_off"), button.Child<Text>("obj_on/Text_on"));
}
