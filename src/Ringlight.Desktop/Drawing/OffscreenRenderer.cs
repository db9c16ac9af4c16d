namespace Ringlight.Desktop;

/// <summary>
/// Draws worlds as the window would, with no display, on a hidden window. SDL is started by the first picture. It draws through EGL
/// where the machine has it, and otherwise more coarsely in software. One thread uses and disposes it.
/// </summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    // Any size will do for pictures that are drawn into render targets.
    const int SmallestSide = 16;

    SDL_Window* _window;
    SDL_Renderer* _renderer;
    SceneRenderer? _scene;
    (int Width, int Height) _windowSize, _madeSize;

    /// <summary>The pixels of the frame as it stands, or of a render target that it draws into.</summary>
    public Texture Capture(World world, int pixelHeight = Viewport.Height, Texture? renderTarget = null) =>
        (_scene ?? Start(SmallestSide, SmallestSide)).Capture(world, Letterbox.OfHeight(pixelHeight).PixelScale, renderTarget);

    /// <summary>
    /// Draws the world as a window of that size does, with a picture kept from the last call, onto the hidden window's own back
    /// buffer, and reads back what the window shows.
    /// </summary>
    public Texture Capture(World world, KeptFrame frame, int width, int height)
    {
        var scene = _scene is not null && width <= _madeSize.Width && height <= _madeSize.Height ? Resize(width, height) : Start(width, height);
        var box = Letterbox.Within(width, height);
        world.Draw(frame.Next, box.PixelScale);

        // A window's back buffer holds nothing to count on once it has been presented.
        scene.Spoil();
        if (scene.Present(frame, box, width, height, repaint: false) || frame.OnScreen is null)
        {
            frame.OnScreen = scene.Read();
            SDL_RenderPresent(_renderer);
        }
        return frame.OnScreen;
    }

    /// <summary>
    /// Does to the pictures kept for frames what a reset of the render targets does to the window's: what they held is lost, and the
    /// renderer is told, as the window tells it when SDL reports the reset.
    /// </summary>
    public void ResetTargets()
    {
        _scene?.SpoilKeptPictures();
        _scene?.LoseTargets();
    }

    /// <summary>The renderer that SDL gave the hidden window, once it has drawn.</summary>
    public string? RendererName => _scene is null ? null : SDL_GetRendererName(_renderer);

    public void SavePng(World world, string file, int pixelHeight = Viewport.Height) => Capture(world, pixelHeight).SavePng(file);

    public void Dispose()
    {
        if (_scene is null)
            return;
        CloseWindow();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Opens the hidden window at that size, in place of any other. SDL's offscreen driver gives a window a back buffer of the size
    /// that it was made at, and resizing it later changes only the size that SDL reports: drawn and read back, only the first corner
    /// of a larger window would hold the frame.
    /// </summary>
    /// <remarks>
    /// A window no larger than the one made lies whole in its back buffer, so for that the window is only resized, and goes on with
    /// the pictures kept for its frames, as the game's own window does.
    /// </remarks>
    SceneRenderer Start(int width, int height)
    {
        int textureGeneration = 0;
        if (_scene is null)
        {
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
            bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            Sdl.Check(started);
        }
        else
        {
            // Pictures kept for frames outlive the renderer that drew them, and must not be taken for the new one's.
            textureGeneration = _scene.TextureGeneration + 1;
            CloseWindow();
        }

        _window = Sdl.Check(SDL_CreateWindow("offscreen"u8, width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN));
        _renderer = Sdl.Check(SDL_CreateRenderer(_window, "opengl,opengles2,software"u8));
        _windowSize = _madeSize = (width, height);
        return _scene = new SceneRenderer(_renderer, textureGeneration);
    }

    SceneRenderer Resize(int width, int height)
    {
        if (_windowSize != (width, height))
            Sdl.Check(SDL_SetWindowSize(_window, width, height));
        _windowSize = (width, height);
        return _scene!;
    }

    void CloseWindow()
    {
        _scene!.Dispose();
        _scene = null;
        SDL_DestroyWindow(_window);
    }
}
