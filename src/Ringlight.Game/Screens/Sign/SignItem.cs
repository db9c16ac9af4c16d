/*
 * Wraps the nodes of one day's cell: SetValue fills in the day, amount and icon from the
 * configuration, while AwardDay and AlreadyReceived switch the state shown.
 */
namespace Ringlight.Game.Screens;

/// <summary>The cell of one day of the cycle.</summary>
public sealed class SignItem(Node root)
{
    readonly Node Gobj_bg_light = root.Child("bg_light");
    readonly Image Img_bg_disable = root.Child<Image>("bg_disable"), Img_bg_enable = root.Child<Image>("bg_enable");
    readonly Image Img_icon = root.Child<Image>("icon"), Img_fg = root.Child<Image>("fg");
    readonly Text Txt_Text_day = root.Child<Text>("Text_day"), Txt_Text_num = root.Child<Text>("Text_num");

    public Node root { get; } = root;

    /// <summary>From 1.</summary>
    public int dayidx { get; private set; }

    public void SetValue(int day)
    {
        // Set before the lookup, so the cell keeps its day even if the configuration has no reward
        // for it and the rest stays unfilled.
        dayidx = day;
        if (ConfigManager.Instance.SignData.GetData((uint)day) is not { } reward)
        {
            Log.Error($"签到配置错误 day = {day}");
            return;
        }
        Txt_Text_day.Value = CommonFunction.FormatConstString(TextId.SignDay, day);
        // Shows the amount of the first item alone; with no items the label keeps its text.
        if (reward.AllItem.Count > 0)
            Txt_Text_num.SetNumber(reward.AllItem.Values.First());
        Img_icon.ShowSprite(reward.Icon);
    }

    /// <summary>Lit while its reward waits.</summary>
    public void AwardDay(bool state)
    {
        Gobj_bg_light.SetActive(state);
        (Img_bg_disable.Enabled, Img_bg_enable.Enabled) = (!state, state);
    }

    public void AlreadyReceived(bool state) => Img_fg.Node.SetActive(state);
}
