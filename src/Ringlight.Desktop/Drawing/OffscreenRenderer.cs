namespace Ringlight.Desktop;

/// <summary>
/// Draws worlds as the window would, with no display. SDL is started by the first picture. It draws through EGL where the machine
/// has it, and otherwise more coarsely in software. One thread uses and disposes it.
/// </summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    SDL_Window* _window;
    SceneRenderer? _scene;

    /// <summary>The pixels of the frame as it stands, or of a render target that it draws into.</summary>
    public Texture Capture(World world, int pixelHeight = Viewport.Height, Texture? renderTarget = null) =>
        (_scene ??= Start()).Capture(world, Letterbox.OfHeight(pixelHeight).PixelScale, renderTarget);

    /// <summary>
    /// Draws the world as a window of that size does, with a picture kept from the last call, into a render target that stands for
    /// the window, and reads back what it shows.
    /// </summary>
    public Texture Capture(World world, KeptFrame frame, int width, int height)
    {
        var scene = _scene ??= Start();
        var box = Letterbox.Within(width, height);
        world.Draw(frame.Next, box.PixelScale);
        var screen = scene.Screen(frame.Screen, width, height);

        // A window's back buffer holds nothing to count on once it has been presented.
        scene.Spoil(screen);
        if (scene.Present(frame, box, width, height, screen, repaint: false) || frame.OnScreen is null)
            frame.OnScreen = scene.Read(screen);
        return frame.OnScreen;
    }

    public void SavePng(World world, string file, int pixelHeight = Viewport.Height) => Capture(world, pixelHeight).SavePng(file);

    public void Dispose()
    {
        if (_scene is null)
            return;
        _scene.Dispose();
        _scene = null;
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    SceneRenderer Start()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        Sdl.Check(started);

        _window = Sdl.Check(SDL_CreateWindow("offscreen"u8, 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN));
        return new SceneRenderer(Sdl.Check(SDL_CreateRenderer(_window, "opengl,opengles2,software"u8)));
    }
}
