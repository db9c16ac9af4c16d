/*
 * Checks the short messages of HintManager: toasts, whose text may carry an icon and a second
 * text, and the message box with its two actions. Both run in a full game, because rows come and
 * go with time and the buttons are tapped by their paths. Only one toast and one dialog count at a
 * time, so most checks show something newer taking the place of something older.
 */
namespace Ringlight.Tests.Game.UI;

public sealed class HintTests : IDisposable
{
    const string Box = "HintMessageBoxUI/Root";

    readonly TestGame _game = new();

    IEnumerable<HintItem> Rows => _game.Get("HintUI").GetInChildren<HintItem>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The text is cut at the first and the last "#", with the icon's name between them. A single
    /// mark does not count, so "No #1" stays whole, and null gives three empty strings.
    /// </summary>
    [Theory]
    [InlineData("Got#jinb_2#x3", "Got", "jinb_2", "x3")]
    [InlineData("No #1", "No #1", "", "")]
    [InlineData("Word##", "Word", "", "")]
    [InlineData(null, "", "", "")]
    public void A_toast_is_split_at_its_outer_marks(string? text, string info, string icon, string second)
    {
        var data = new HintData(text);
        Assert.Equal((info, icon, second), (data.info, data.iconName, data.info2));
    }

    [Fact]
    public void A_toast_replaces_the_one_before_and_its_row_is_used_again_clean()
    {
        HintManager.Instance.ShowHint("Got#jinb_2#x3");
        var first = Rows.Single();
        HintManager.Instance.ShowHint("Second");
        _game.Wait(0.4);
        Assert.Equal(["Second"], Texts());

        HintManager.Instance.ShowHint("Third");
        // The toast is still there after 1.9 seconds and gone 0.5 later, so its life must end
        // between 1.9 and 2.4 seconds.
        _game.Wait(1.9);
        // The row object is the one that carried "Got" with its icon and "x3"; a leftover "x3"
        // would turn up among the texts.
        Assert.Same(first, Rows.Single());
        Assert.Equal(["Third"], Texts());
        _game.Wait(0.5);
        Assert.Empty(Rows);

        IEnumerable<string> Texts() => _game.Get("HintUI").GetInChildren<Text>().Select(text => text.Value);
    }

    /// <summary>
    /// Only the type Yes hides Cancel. Its single button is a node of its own, named Yes, but runs
    /// the same action as Sure.
    /// </summary>
    [Theory]
    [InlineData(MessageBoxType.YesAndNo, "Sure", "sure")]
    [InlineData(MessageBoxType.None, "Cancel", "cancel")]
    [InlineData(MessageBoxType.Yes, "Yes", "sure")]
    public void A_button_runs_the_latest_dialogs_action_and_closes_it(MessageBoxType type, string button, string expected)
    {
        List<string> ran = [];
        // This dialog is replaced before it is answered, so its action must never run.
        HintManager.Instance.ResetTheGame(() => ran.Add("replaced"));
        HintManager.Instance.ShowMessageBox(
            type, TextId.ExitTitle, TextId.ExitQuestion, () => ran.Add("sure"), () => ran.Add("cancel"), TextId.Yes, TextId.No);
        Assert.Equal(type != MessageBoxType.Yes, _game.IsActive($"{Box}/Cancel"));

        _game.Tap($"{Box}/{button}");
        Assert.Equal([expected], ran);
        Assert.False(_game.IsShowing("HintMessageBoxUI"));
    }
}
