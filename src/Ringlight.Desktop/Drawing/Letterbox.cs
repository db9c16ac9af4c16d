namespace Ringlight.Desktop;

/// <summary>Where the viewport lies in a window: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Letterbox(int Left, int Top, float PixelScale)
{
    public int Width => (int)MathF.Round(Viewport.Width * PixelScale);
    public int Height => (int)MathF.Round(Viewport.Height * PixelScale);

    internal SDL_Rect Area => new() { x = Left, y = Top, w = Width, h = Height };

    public static Letterbox OfHeight(int pixels) => new(0, 0, (float)pixels / Viewport.Height);

    public static Letterbox Within(int width, int height)
    {
        var box = new Letterbox(0, 0, MathF.Min((float)Math.Max(width, 1) / Viewport.Width, (float)Math.Max(height, 2) / Viewport.Height));
        return box with { Left = (width - box.Width) / 2, Top = (height - box.Height) / 2 };
    }

    /// <param name="pixel">From the window's top left corner.</param>
    public Vector2 ToWorld(Vector2 pixel) => Viewport.ToWorld((pixel - new Vector2(Left, Top)) / PixelScale);
}
