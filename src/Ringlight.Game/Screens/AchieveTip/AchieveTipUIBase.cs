namespace Ringlight.Game.Screens;

public abstract class AchieveTipUIBase : UIBase
{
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
