/*
 * Draws a fixed load straight through SDL in the game's own window and times it, as a yardstick
 * for the game's frames. The constructor makes two textures on the window's renderer, TimeFrame
 * draws and presents them, and Dispose frees them. Finish is shared with BenchGame, so that both
 * kinds of frame end with the same work inside their measured time.
 */
using System.Diagnostics;
using Ringlight.Desktop;
using SDL;
using static SDL.SDL3;

namespace Ringlight.Drive.Bench;

/// <summary>What the game's frames are held against: bare SDL drawing one full-screen texture and 120 translucent sprites.</summary>
sealed unsafe class Floor(GameWindow window) : IDisposable
{
    const int Sprites = 120, SpriteSize = 128;

    readonly SDL_Texture* _backdrop = NewTexture(window, Viewport.Width, Viewport.Height, 255, SDL_BlendMode.SDL_BLENDMODE_NONE);
    readonly SDL_Texture* _sprite = NewTexture(window, SpriteSize, SpriteSize, 128, SDL_BlendMode.SDL_BLENDMODE_BLEND);
    /// <summary>
    /// Shifts the sprites a little on each frame.
    /// </summary>
    int _frame;

    /// <summary>Ends a frame of the floor or the game. Reading a pixel back makes the renderer finish all that it was given.</summary>
    public static void Finish(GameWindow window)
    {
        var pixel = new SDL_Rect { w = 1, h = 1 };
        var read = SDL_RenderReadPixels(window.Renderer, &pixel);
        if (read is null)
            throw new DriverException(SDL_GetError()!);
        // The surface that the read returns belongs to the caller, and one is made per frame.
        SDL_DestroySurface(read);
        window.Pump(null);
    }

    /// <returns>Milliseconds.</returns>
    public double TimeFrame()
    {
        var renderer = window.Renderer;
        long start = Stopwatch.GetTimestamp();
        // A clip left over from the game's drawing would cut the floor's load short.
        SDL_SetRenderClipRect(renderer, null);
        SDL_RenderTexture(renderer, _backdrop, null, null);
        for (int i = 0; i < Sprites; i++)
        {
            // The remainder keeps each sprite wholly inside the viewport, and the two factors
            // scatter them.
            var place = new SDL_FRect
            {
                x = (i * 97 + _frame) % (Viewport.Width - SpriteSize),
                y = (i * 211 + _frame) % (Viewport.Height - SpriteSize),
                w = SpriteSize,
                h = SpriteSize,
            };
            SDL_RenderTexture(renderer, _sprite, null, &place);
        }
        SDL_RenderPresent(renderer);
        Finish(window);
        _frame++;
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        SDL_DestroyTexture(_backdrop);
        SDL_DestroyTexture(_sprite);
    }

    static SDL_Texture* NewTexture(GameWindow window, int width, int height, byte alpha, SDL_BlendMode blend)
    {
        // Four bytes a pixel: every fourth is the alpha, and the rest count up as a pattern.
        byte[] rgba = [.. Enumerable.Range(0, width * height * 4).Select(i => i % 4 == 3 ? alpha : (byte)i)];
        var texture = SDL_CreateTexture(window.Renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        // The array must stay pinned while SDL copies from it. A row is width * 4 bytes.
        fixed (byte* pixels = rgba)
        {
            if (!SDL_UpdateTexture(texture, null, (nint)pixels, width * 4) || !SDL_SetTextureBlendMode(texture, blend))
                throw new DriverException(SDL_GetError()!);
        }
        return texture;
    }
}
