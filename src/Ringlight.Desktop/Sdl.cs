using System.Globalization;

namespace Ringlight.Desktop;

static unsafe class Sdl
{
    /// <summary>The program runs without the system's culture data, so the runtime does not know the player's language.</summary>
    public static CultureInfo PreferredLanguage()
    {
        var locales = SDL_GetPreferredLocales(null);
        string? language = locales is null || locales[0] is null ? null : PtrToStringUTF8(locales[0]->language);
        SDL_free(locales);
        return new CultureInfo(language is { Length: 2 or 3 } && language.All(char.IsAsciiLetter) ? language : "");
    }

    /// <summary>The renderer draws through OpenGL or OpenGL ES, whose context is then current on the main thread.</summary>
    public static bool DrawsWithOpenGl(SDL_Renderer* renderer) =>
        SDL_GetRendererName(renderer)?.StartsWith("opengl", StringComparison.Ordinal) == true;

    /// <summary>Turns a failure, which SDL reports by return value, into an exception.</summary>
    public static void Check(bool succeeded)
    {
        if (!succeeded)
            throw new InvalidOperationException(SDL_GetError());
    }

    public static T* Check<T>(T* created) where T : unmanaged
    {
        Check(created is not null);
        return created;
    }
}
