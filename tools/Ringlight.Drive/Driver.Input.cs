using Ringlight.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Ringlight.Drive;

// Every action reaches the game through its input queue and takes at least one frame.
public partial class Driver
{
    const int DragFrames = 8;

    // The window's own translation, for what the driver sends as SDL events. Those carry no position, so any box will do.
    static readonly Letterbox Box = Letterbox.OfHeight(Viewport.Height);

    readonly WindowEvents _devices = new();
    Vector2 _pointer;

    /// <summary>Where the pointer last was, in world space.</summary>
    public Vector2 Pointer => _pointer;

    /// <summary>In canvas units from the top left corner.</summary>
    public void Press(float x, float y) => PressAt(Viewport.ToWorld(new Vector2(x, y)));

    /// <inheritdoc cref="Press(float, float)"/>
    public void Move(float x, float y) => MoveTo(Viewport.ToWorld(new Vector2(x, y)));

    /// <summary>Presses the object's centre and stays down. Fails when the press would not reach it.</summary>
    public void Press(string path) => PressAt(Reach(path));

    /// <summary>Lifts the pointer as a finger is lifted: nothing stays hovered.</summary>
    public void Release() => Send(input =>
    {
        input.Release(_pointer);
        input.Leave();
    });

    public void Tap(string path)
    {
        Press(path);
        Release();
    }

    /// <summary>Whether a tap would reach the object now.</summary>
    public bool CanTap(string path) => Find(path) is { ActiveInHierarchy: true } node && Reaches(HitTest.At(node.WorldRect.Center), node);

    public void Drag(string path, string targetPath)
    {
        Hold(path, targetPath);
        Release();
    }

    /// <summary>A drag that does not let go: the first object's centre ends on the second's.</summary>
    public void Hold(string path, string targetPath)
    {
        var (held, goal) = (Active(path), Active(targetPath).WorldRect.Center);
        var home = held.WorldRect.Center;
        Press(path);

        // Steered by where the object is, since a piece rides above the pointer; the last step corrects what the others left.
        for (int left = DragFrames; left >= 0; left--)
        {
            var centre = held.WorldRect.Center;
            MoveTo(_pointer + (goal - (centre == home ? _pointer : centre)) / Math.Max(1, left));
        }
    }

    /// <summary>Presses the object and moves the pointer by canvas units, y down, as a list or a pager is pulled.</summary>
    public void Swipe(string path, float right, float down)
    {
        Press(path);
        for (int frame = 0; frame < DragFrames; frame++)
            MoveTo(_pointer + new Vector2(right, -down) / DragFrames);
        Release();
    }

    /// <summary>Presses and lets go of the key, as the window reports it.</summary>
    public void Key(SDL_Keycode key) => Send(input =>
    {
        foreach (var type in new[] { SDL_EVENT_KEY_DOWN, SDL_EVENT_KEY_UP })
            _devices.HandleInput(new SDL_Event { key = new() { type = type, key = key, down = type == SDL_EVENT_KEY_DOWN } }, input, Box, 1);
    });

    public void Back() => Key(SDL_Keycode.SDLK_ESCAPE);

    /// <summary>Turns the wheel where the pointer is, as the window reports it.</summary>
    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(float notches) =>
        Send(input => _devices.HandleInput(new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = notches } }, input, Box, 1));

    void PressAt(Vector2 point) => Send(input => input.Press(_pointer = point));

    void MoveTo(Vector2 point) => Send(input => input.Move(_pointer = point));

    void Send(Action<InputRouter> report)
    {
        // A window in the background reports nothing either.
        if (!World.InBackground)
            report(World.Input);
        Frames();
    }

    Vector2 Reach(string path)
    {
        if (World.InBackground)
            throw new DriverException("The game is in the background.");
        var node = Active(path);
        var centre = node.WorldRect.Center;
        var hit = HitTest.At(centre);
        return Reaches(hit, node) ? centre
            : !Viewport.Bounds.Contains(centre) ? throw new DriverException($"{path} is off the screen.")
            : throw new DriverException(hit is null ? $"Nothing takes the pointer at {path}." : $"{path} is covered by {PathOf(hit)}.");
    }

    // A label or an icon lets the pointer through to the widget that carries it.
    static bool Reaches(Node? hit, Node node) =>
        hit is not null && (hit.IsWithin(node) || (node.IsWithin(hit) && node.Get<Graphic>() is not { RaycastTarget: true }));
}
