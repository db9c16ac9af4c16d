namespace Ringlight.Desktop;

/// <summary>Between the engine's pictures in memory and SDL's.</summary>
public static unsafe class Pictures
{
    /// <param name="picture">One with pixels, such as a capture.</param>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public static void SavePng(this Texture picture, string file)
    {
        fixed (byte* pixels = picture.Pixels)
        {
            var surface = Wrap(picture, pixels);
            bool saved = SDL_SavePNG(surface, file);
            SDL_DestroySurface(surface);
            if (!saved)
                throw new IOException(SDL_GetError());
        }
    }

    /// <summary>A surface that borrows the picture's pinned pixels.</summary>
    internal static SDL_Surface* Wrap(Texture picture, byte* pixels) =>
        SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, picture.Width * 4);

    /// <summary>Copies the surface's pixels and destroys it.</summary>
    internal static Texture Take(string name, SDL_Surface* surface)
    {
        var (width, height) = (surface->w, surface->h);
        byte[] rgba = new byte[width * height * 4];
        fixed (byte* to = rgba)
            SDL_ConvertPixels(width, height, surface->format, surface->pixels, surface->pitch, SDL_PIXELFORMAT_RGBA32, (nint)to, width * 4);
        SDL_DestroySurface(surface);
        return Texture.FromPixels(name, width, height, rgba);
    }
}
