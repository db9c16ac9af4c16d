/*
 * Scales the child named by BoxName up from nothing on show and shrinks it on close, with the
 * close callback chained after the shrink.
 */
namespace Ringlight.Game.UI;

/// <summary>A screen whose box pops up and shrinks away.</summary>
public class BoxUICommonAnim : UIBase
{
    const float Duration = 0.3f;

    protected Node trans_root { get; private set; } = null!;

    protected virtual string BoxName => "root";

    protected override void OnInitialize(Node root) => trans_root = root.Child(BoxName);

    protected override void DoShowAnimation()
    {
        // A kept view would otherwise reopen at whatever scale it last had.
        trans_root.Scale = Vector2.Zero;
        trans_root.ScaleTo(1, Duration).Eased(Ease.OutBack);
    }

    protected override void DoCloseAnimation(Action? callback) => trans_root.ScaleTo(0, Duration).Eased(Ease.InBack).Then(callback);
}
