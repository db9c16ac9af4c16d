using static SDL.SDL_EventType;

namespace Ringlight.Desktop;

/// <summary>Turns SDL's events into what a phone would tell the game. SDL reports the first finger as the left mouse button.</summary>
public sealed unsafe class WindowEvents
{
    bool _unfocused, _minimised;

    // A button let go while the window was away is still down as far as SDL knows, and SDL then drops the next press as a repeat.
    bool _pressWillBeDropped;

    public bool CloseRequested { get; private set; }

    /// <summary>The window was uncovered or resized since it was last drawn.</summary>
    public bool NeedsRepaint { get; set; }

    /// <param name="density">Pixels to one of the units that SDL gives positions in.</param>
    public void Handle(in SDL_Event happened, World? world, Letterbox box, float density)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_RENDER_DEVICE_RESET:
                NeedsRepaint = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                _unfocused = happened.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _minimised = happened.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
        }
        if (world is null)
            return;
        bool away = _unfocused || _minimised;
        if (world.InBackground && !away)
            _pressWillBeDropped = HasLeft(SDL_GetMouseState(null, null)) && !IsReallyDown();
        world.InBackground = away;
        if (!away)
            HandleInput(happened, world.Input, box, density);
    }

    static bool HasLeft(SDL_MouseButtonFlags buttons) => (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    static bool IsReallyDown() => HasLeft(SDL_GetGlobalMouseState(null, null));

    /// <summary>What the player did. The driver hands its keys and the wheel in here too, so that they reach the game as the window's do.</summary>
    public void HandleInput(in SDL_Event happened, InputRouter input, Letterbox box, float density)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                if (_pressWillBeDropped && IsReallyDown())
                    Press(At(happened.motion.x - happened.motion.xrel, happened.motion.y - happened.motion.yrel));
                input.Move(At(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(At(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (_pressWillBeDropped)
                    Press(At(happened.button.x, happened.button.y));
                input.Release(At(happened.button.x, happened.button.y));
                if (happened.button.which == SDL_TOUCH_MOUSEID)
                    input.Leave();
                break;
            // Nothing takes these, but they tell that the player is there.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_KEY_DOWN:
                input.Stir();
                break;
            case SDL_EVENT_FINGER_CANCELED:
                input.Interrupt();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happened.wheel.y);
                break;
            case SDL_EVENT_KEY_UP when happened.key.key == SDL_Keycode.SDLK_ESCAPE:
                input.ReleaseBack();
                break;
        }

        Vector2 At(float x, float y) => box.ToWorld(new Vector2(x, y) * density);

        void Press(Vector2 position)
        {
            _pressWillBeDropped = false;
            input.Press(position);
        }
    }
}
