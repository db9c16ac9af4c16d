namespace Ringlight.Desktop;

/// <summary>The native window, with its renderer, its input and the sound device. It belongs to the main thread.</summary>
public sealed unsafe class GameWindow : IHost, IDisposable
{
    const string Title = "Ringlight";

    readonly SDL_Window* _window;
    readonly SceneRenderer _scene;
    readonly Speakers _speakers;
    readonly WindowEvents _events = new();
    readonly KeptFrame _frame = new();

    /// <param name="height">In the display's units; by default as high as fits.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(AssetFolder assets, int? height = null, bool verticalSync = true)
    {
        NativeHeap.KeepLargeBlocksApart();
        SDL_SetAppMetadata(Title, Device.AppVersion, "ringlight");
        Display.Connect();

        var size = Letterbox.OfHeight(height ?? Display.FittingHeight());
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
        Renderer = _window is null ? null : SDL_CreateRenderer(_window, (byte*)null);
        if (Renderer is null)
            throw new StartupException("Ringlight cannot open its window.") { Detail = SDL_GetError() };
        _scene = new SceneRenderer(Renderer);
        if (verticalSync)
            SyncToDisplay();
        ReleaseShaderCompiler();

        var icon = SDL_LoadPNG(Path.Join(assets.Root, "Image", "window_icon.png"));
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
        SDL_SetWindowMinimumSize(_window, Viewport.Width / 4, Viewport.Height / 4);
        SDL_ShowWindow(_window);
        _speakers = new Speakers();
    }

    /// <summary>For a benchmark that draws with bare SDL in the same window.</summary>
    public SDL_Renderer* Renderer { get; }

    public IAudioOutput Audio => _speakers.Mixer;

    /// <summary>The window was closed, or the process told to end.</summary>
    public bool CloseRequested => _events.CloseRequested;

    public Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Letterbox.Within(width, height);
        }
    }

    /// <summary>Asks the window to close. Any thread may call this.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Hands the world what has happened to the window since the last call.</summary>
    /// <param name="world">Null to keep the window responsive while a script, not the player, is in charge.</param>
    public void Pump(World? world)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
                _scene.ForgetTextures();
            if (happened.Type == SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET)
            {
                _scene.LoseTargets();
                _events.NeedsRepaint = true;
            }
            _events.Handle(happened, world, Letterbox, SDL_GetWindowPixelDensity(_window));
        }
    }

    /// <summary>Sleeps until something happens to the window, and hands it to the world. Draw the world before each rest.</summary>
    public void Rest(World world)
    {
        // An open sound device wakes fifty times a second to play silence. It is closed once the sound has faded out.
        const int FadeMilliseconds = 250;
        if (!SDL_WaitEventTimeout(null, FadeMilliseconds))
        {
            _speakers.Close();
            SDL_WaitEvent(null);
        }
        Pump(world);
        if (!world.InBackground)
            _speakers.Open();
    }

    /// <summary>The list that <see cref="Present()"/> shows; draw it at the pixel scale of <see cref="Letterbox"/>.</summary>
    public DrawList NextFrame => _frame.Next;

    public void Present(World world)
    {
        world.Draw(NextFrame, Letterbox.PixelScale);
        Present();
    }

    /// <summary>
    /// Draws <see cref="NextFrame"/> where it differs from the frame shown, and shows it. A frame that changes nothing is not presented,
    /// unless the window has lost its picture, so the display then paces nothing.
    /// </summary>
    public void Present()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var box = Letterbox.Within(width, height);
        if (_scene.Present(_frame, box, width, height, _events.NeedsRepaint))
            SDL_RenderPresent(Renderer);
        _events.NeedsRepaint = false;
    }

    public Texture Capture(Texture? renderTarget) => _scene.Capture(World.Current, Letterbox.PixelScale, renderTarget);

    public bool CopyToClipboard(string text) => SDL_SetClipboardText(text);

    public bool OpenInBrowser(Uri address) => address.Scheme is "http" or "https" && SDL_OpenURL(address.AbsoluteUri);

    public void Dispose()
    {
        _speakers.Dispose();
        _scene.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // SDL's OpenGL renderer has compiled all of its shaders by now, and the driver's compiler holds several megabytes.
    void ReleaseShaderCompiler()
    {
        if (SDL_GetRendererName(Renderer) == "opengl" && SDL_GL_ExtensionSupported("GL_ARB_ES2_compatibility"u8))
            ((delegate* unmanaged<void>)SDL_GL_GetProcAddress("glReleaseShaderCompiler"u8))();
    }

    // Where the display offers no vertical sync, SDL imitates it by spinning. The frame pacer does that job asleep.
    void SyncToDisplay()
    {
        if (SDL_GetRendererName(Renderer) != "software" && (!Sdl.DrawsWithOpenGl(Renderer) || SDL_GL_SetSwapInterval(1)))
            SDL_SetRenderVSync(Renderer, 1);
    }
}
