namespace Ringlight.Desktop;

/// <summary>The renderer's copy of each texture, uploaded when it is first drawn. No second copy of a file stays in memory.</summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer) : IDisposable
{
    readonly Dictionary<Texture, nint> _files = [];
    readonly TargetRelease _targets = new(renderer);

    // Pictures that frames are kept in, which last however many frames draw nothing.
    readonly Dictionary<Texture, nint> _kept = [];

    // Captures and render targets come and go with the scene, so each is kept only while frames go on using it.
    Dictionary<Texture, nint> _thisFrame = [], _lastFrame = [];

    public void BeginFrame()
    {
        foreach (var (texture, handle) in _lastFrame)
        {
            if (texture.IsRenderTarget)
                _targets.Destroy((SDL_Texture*)handle);
            else
                SDL_DestroyTexture((SDL_Texture*)handle);
        }
        _lastFrame.Clear();
        (_thisFrame, _lastFrame) = (_lastFrame, _thisFrame);
    }

    /// <param name="viewport">Gives a render target its size.</param>
    /// <returns>Null for a file that cannot be read, which is logged once.</returns>
    public SDL_Texture* Get(Texture texture, in SDL_Rect viewport)
    {
        var kept = texture.File is null ? _thisFrame : _files;
        if (kept.TryGetValue(texture, out nint handle))
            return (SDL_Texture*)handle;

        var copy = _lastFrame.Remove(texture, out handle) ? (SDL_Texture*)handle : null;
        if (copy is not null && texture.IsRenderTarget && (copy->w, copy->h) != (viewport.w, viewport.h))
        {
            _targets.Destroy(copy);
            copy = null;
        }
        if (copy is null)
            copy = texture.IsRenderTarget ? NewTarget(viewport.w, viewport.h) : Upload(texture);
        kept[texture] = (nint)copy;
        return copy;
    }

    /// <summary>A render target that keeps what it holds until its size changes.</summary>
    public SDL_Texture* GetKept(Texture picture, int width, int height)
    {
        if (_kept.TryGetValue(picture, out nint handle) && (((SDL_Texture*)handle)->w, ((SDL_Texture*)handle)->h) == (width, height))
            return (SDL_Texture*)handle;
        if (handle != 0)
            _targets.Destroy((SDL_Texture*)handle);
        var copy = NewTarget(width, height);
        _kept[picture] = (nint)copy;
        return copy;
    }

    /// <summary>The pictures that frames are kept in.</summary>
    public IEnumerable<nint> Kept => _kept.Values;

    /// <summary>Gives up a kept picture; the next <see cref="GetKept"/> makes it anew.</summary>
    public void Release(Texture picture)
    {
        if (_kept.Remove(picture, out nint handle))
            _targets.Destroy((SDL_Texture*)handle);
    }

    public SDL_Texture* NewTarget(int width, int height) => Sdl.Check(
        SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height));

    /// <summary>Gives up a render target made by <see cref="NewTarget"/>, and the memory that it holds.</summary>
    public void DestroyTarget(SDL_Texture* target) => _targets.Destroy(target);

    /// <summary>Forgets every texture; each is made anew when it is next drawn.</summary>
    public void Dispose()
    {
        Destroy(_files);
        Destroy(_kept);
        Destroy(_thisFrame);
        Destroy(_lastFrame);
    }

    static void Destroy(Dictionary<Texture, nint> textures)
    {
        foreach (nint handle in textures.Values)
            SDL_DestroyTexture((SDL_Texture*)handle);
        textures.Clear();
    }

    SDL_Texture* Upload(Texture texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var surface = texture.File is { } file ? SDL_LoadPNG(file) : Pictures.Wrap(texture, pixels);
            var copy = surface is null ? null : SDL_CreateTextureFromSurface(renderer, surface);
            if (surface is null && texture.File is not null)
                SpoiltFile.Report(texture.File, "it is drawn as nothing", SDL_GetError() ?? "");
            else if (copy is null)
                Log.Error($"The picture {texture.File ?? texture.Name} cannot be drawn: {SDL_GetError()}");
            SDL_DestroySurface(surface);
            return copy;
        }
    }
}
