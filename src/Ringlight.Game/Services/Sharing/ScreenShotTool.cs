namespace Ringlight.Game.Services;

/// <summary>Copies the screen or a render target into a texture at the end of a frame.</summary>
public sealed class ScreenShotTool : MonoSingleton<ScreenShotTool>
{
    Action<Texture>? _screenshotCompleted;

    public enum EScreenShotState
    {
        None,
        CreateTex,
        ShowTex,
        WriteToLocal,
    }

    /// <summary>The latest capture.</summary>
    public Texture? ScreenShotPic { get; private set; }

    public EScreenShotState State { get; private set; }

    /// <summary>For whoever writes the capture of a render target to disk; the capture itself does not run it.</summary>
    public Action<Texture>? _writeCompleted { get; private set; }

    /// <summary>Captures that overlap all call the latest callback.</summary>
    public void TakeScreenShot(Action<Texture>? completed)
    {
        _screenshotCompleted = completed;
        StartRoutine(Capture(null, picture =>
        {
            _screenshotCompleted?.Invoke(picture);
            State = EScreenShotState.None;
        }));
    }

    public void TakeRT(Texture? renderTexture, Action<Texture>? completed)
    {
        if (renderTexture is null)
            return;
        _writeCompleted = completed;
        StartRoutine(Capture(renderTexture, _ => State = EScreenShotState.WriteToLocal));
    }

    IEnumerable<Wait> Capture(Texture? source, Action<Texture> finish)
    {
        State = EScreenShotState.CreateTex;
        yield return Wait.EndOfFrame;
        var picture = ScreenShotPic = Device.Host.Capture(source);
        State = EScreenShotState.ShowTex;
        yield return Wait.Frame;
        finish(picture);
    }
}
