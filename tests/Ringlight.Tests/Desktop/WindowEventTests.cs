/*
 * Feeds hand-built SDL events to `WindowEvents` and checks which of them make the world's input
 * report an active player. A theory row names a happening, `EventOf` turns the name into an event,
 * and stepping a bare world shows the result. Each row gets its own world, so no input carries
 * over to the next.
 */
using Ringlight.Desktop;
using Ringlight.Tests.Engine;
using SDL;
using static SDL.SDL_EventType;

namespace Ringlight.Tests.Desktop;

public sealed class WindowEventTests
{
    public static TheoryData<string, bool> Events => new()
    {
        { "the left button", true },
        { "the right button", true },
        { "a key", true },
        { "Escape let go", true },
        { "the wheel", true },
        { "the mouse moving over the window", true },
        { "a key let go", false },
        { "the mouse leaving the window", false },
        { "the window uncovered", false },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Every_input_of_the_player_shows_for_a_frame_that_someone_is_there(string happening, bool isPlayer)
    {
        using var bare = new BareWorld();
        var events = new WindowEvents();

        // The event goes in before the step, since the flag is read for the frame that follows it.
        events.Handle(EventOf(happening), bare.World, Letterbox.OfHeight(Viewport.Height), 1);
        bare.Frames();
        Assert.Equal(isPlayer, bare.World.Input.IsPlayerActive);

        // A button held down goes on telling it.
        bare.Frames();
        // No new event comes before the second frame, so the flag falls back to false unless
        // something counts as held. The left button does; the right one does not, although its
        // event also says that it is down.
        Assert.Equal(happening == "the left button", bare.World.Input.IsPlayerActive);
    }

    /// <summary>
    /// The last arm takes a name that no other arm knows, so a misspelled row would be tested as
    /// the uncovered window instead of failing.
    /// </summary>
    static SDL_Event EventOf(string happening) => happening switch
    {
        "the left button" or "the right button" => new SDL_Event
        {
            button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = (byte)(happening == "the left button" ? 1 : 3), down = true },
        },
        "a key" => new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_A, down = true } },
        "Escape let go" => new SDL_Event { key = new() { type = SDL_EVENT_KEY_UP, key = SDL_Keycode.SDLK_ESCAPE } },
        "a key let go" => new SDL_Event { key = new() { type = SDL_EVENT_KEY_UP, key = SDL_Keycode.SDLK_A } },
        "the wheel" => new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = -1 } },
        "the mouse moving over the window" => new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 200, y = 300, xrel = 4 } },
        "the mouse leaving the window" => new SDL_Event { window = new() { type = SDL_EVENT_WINDOW_MOUSE_LEAVE } },
        _ => new SDL_Event { window = new() { type = SDL_EVENT_WINDOW_EXPOSED } },
    };
}
