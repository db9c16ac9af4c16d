namespace Ringlight.Game.Screens;

public abstract class AchieveTipUIBase : UIBase
{
    // A score completes as a game ends, and the result screen then opens over the game; the tip has to be seen over it, over a store
    // or the bag opened meanwhile, and over any question.
    public override EUICanvas GetUICanvas() => EUICanvas.Top;

    public override bool StaysInFront => true;

    protected Image Img_Icon = null!, Img_Completed = null!, Img_Lv = null!, Img_BG = null!;
    protected Text Txt_Name = null!;

    protected override void OnInitialize(Node root)
    {
        Img_Icon = root.Child<Image>("Icon");
        Img_Completed = root.Child<Image>("Icon/Completed");
        Img_Lv = root.Child<Image>("Icon/Lv");
        Img_BG = root.Child<Image>("Plate/BG");
        Txt_Name = root.Child<Text>("Plate/Name");
    }
}
