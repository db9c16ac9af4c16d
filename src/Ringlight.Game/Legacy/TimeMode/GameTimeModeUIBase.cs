/*
 * Finds the back button and the two score labels under TopObj; a derived screen must call this
 * OnInitialize before it uses them.
 */
namespace Ringlight.Game.Legacy;

public abstract class GameTimeModeUIBase : UIBase
{
    protected UIButton Btn_BackBtn = null!;
    protected Text Txt_ScoreText = null!, Txt_MaxScoreText = null!;

    public override EUICanvas GetUICanvas() => EUICanvas.Middle;

    protected override void OnInitialize(Node root)
    {
        Btn_BackBtn = root.Child<UIButton>("TopObj/BackBtn");
        Txt_ScoreText = root.Child<Text>("TopObj/ScoreText");
        Txt_MaxScoreText = root.Child<Text>("TopObj/MaxScoreText");
    }
}
