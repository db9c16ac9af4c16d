namespace Ringlight.Desktop;

/// <summary>
/// Tells the player why the game does not start. Started from the desktop, it has no terminal that would show standard error, so the
/// sentence also goes into a box of its own, which needs no window of the game.
/// </summary>
static unsafe class Refusal
{
    /// <summary>Unlike the game window's, so that a second copy's box is not taken for the first copy's window.</summary>
    public const string Title = "Ringlight cannot start";

    /// <summary>Writes the sentence to standard error, and shows it where there is a display until the player closes the box.</summary>
    public static void Show(string sentence)
    {
        Console.Error.WriteLine(sentence);

        // Where nobody could close a box, SDL shows none and returns at once: with no X or Wayland display, with the dummy or
        // offscreen driver named in SDL_VIDEO_DRIVER, and under Wine's stand-in for a missing display.
        Display.ChooseVideoDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null);
    }
}
