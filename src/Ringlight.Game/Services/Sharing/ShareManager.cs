namespace Ringlight.Game.Services;

public sealed class ShareManager : Singleton<ShareManager>
{
    static IShareSheet Sheet => Device.Service<IShareSheet>();

    public void ShareText(string content) => Sheet.ShareText(content);

    /// <summary>Shares the screen, as it stands at the end of this frame, with the text.</summary>
    public void ShareImage(string content) => ScreenShotTool.Instance.TakeScreenShot(picture => Sheet.ShareImage(picture, content));
}
