namespace Ringlight.Desktop;

/// <summary>
/// Destroys render targets so that their memory goes with them. SDL's OpenGL renderers draw into a texture through a framebuffer
/// that they keep for each size, and the framebuffer goes on holding the texture last drawn into. A target given up would stay in
/// memory, whole, until another of its size was drawn into.
/// </summary>
sealed unsafe class TargetRelease
{
    const uint GL_FRAMEBUFFER = 0x8D40, GL_COLOR_ATTACHMENT0 = 0x8CE0, GL_TEXTURE_2D = 0x0DE1;

    readonly SDL_Renderer* _renderer;

    // The framebuffer's attachment, or null where the renderer draws in another way.
    readonly delegate* unmanaged<uint, uint, uint, uint, int, void> _attach;

    public TargetRelease(SDL_Renderer* renderer)
    {
        _renderer = renderer;
        if (Sdl.DrawsWithOpenGl(renderer))
        {
            var attach = SDL_GL_GetProcAddress("glFramebufferTexture2D"u8);
            _attach = (delegate* unmanaged<uint, uint, uint, uint, int, void>)(attach != 0 ? attach : SDL_GL_GetProcAddress("glFramebufferTexture2DEXT"u8));
        }
    }

    public void Destroy(SDL_Texture* target)
    {
        if (_attach is not null)
        {
            // Aiming at the target binds its framebuffer, once what was drawn before has gone out.
            var aimed = SDL_GetRenderTarget(_renderer);
            SDL_SetRenderTarget(_renderer, target);
            SDL_FlushRenderer(_renderer);
            _attach(GL_FRAMEBUFFER, GL_COLOR_ATTACHMENT0, GL_TEXTURE_2D, 0, 0);
            SDL_SetRenderTarget(_renderer, aimed == target ? null : aimed);
        }
        SDL_DestroyTexture(target);
    }
}
