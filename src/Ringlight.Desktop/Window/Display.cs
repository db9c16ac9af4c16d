namespace Ringlight.Desktop;

static unsafe class Display
{
    /// <exception cref="StartupException">There is none.</exception>
    public static void Connect()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);

        // The click that brings the game back from the background also presses what it lands on.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // With XInput2, a quick click arrives twice under a window manager that holds and replays it. Without, X itself turns a
        // finger into the pointer.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        ChooseVideoDriver();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("Ringlight needs a display to open its window on, and found none.");
    }

    /// <summary>Left to choose, SDL ends up drawing where nobody sees it, and a search for Wayland complains on standard error.</summary>
    /// <remarks>SDL_VIDEO_DRIVER in the environment still overrides this.</remarks>
    public static void ChooseVideoDriver()
    {
        bool hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11"u8 : "x11"u8);
    }

    /// <summary>The height of the largest window of the viewport's shape that leaves room for its own title bar.</summary>
    public static int FittingHeight()
    {
        const float Share = 0.9f;

        // At a multiple of this, the width is a whole number too.
        const int Step = 16;

        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return Viewport.Height;
        return Math.Max(1, Letterbox.Within((int)(room.w * Share), (int)(room.h * Share)).Height / Step) * Step;
    }
}
