namespace Ringlight.Desktop;

/// <summary>Turns SDL's failures, which it reports by return value, into exceptions.</summary>
static unsafe class Sdl
{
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
