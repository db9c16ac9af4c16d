using System.Runtime.InteropServices;

namespace Ringlight.Desktop;

/// <summary>Submits draw lists to an SDL renderer.</summary>
sealed unsafe class SceneRenderer : IDisposable
{
    const int QuadsPerCall = 2048;

    static readonly ushort[] QuadIndices = IndexQuads();

    // What no frame shows, to stand for whatever a lost picture holds.
    static readonly Color Spoilt = new(1, 0, 1);

    readonly SDL_Renderer* _renderer;
    readonly TextureCache _textures;
    readonly List<Texture> _targetsBegun = [];

    // The corners of the quads of one batch that reach a rectangle being drawn anew.
    readonly List<Vertex> _reaching = [];

    /// <summary>Takes the renderer over.</summary>
    /// <param name="textureGeneration">Where the count of an earlier renderer left off, whose kept pictures are gone.</param>
    public SceneRenderer(SDL_Renderer* renderer, int textureGeneration = 0)
    {
        _renderer = renderer;
        TextureGeneration = textureGeneration;
        _textures = new TextureCache(renderer);

        // Left to itself, SDL reads every vertex to find out whether the texture repeats.
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
    }

    /// <summary>
    /// Puts the frame's next list on the screen. Where it differs from the list shown last only in part, it is drawn there into the
    /// kept picture, which is then shown; where it differs much, it is drawn whole straight onto the screen, since copying the picture
    /// would cost another pass over every pixel. Either way the screen shows what drawing the whole list on that road gives.
    /// </summary>
    /// <param name="box">Where the viewport lies on the screen.</param>
    /// <param name="repaint">The screen has lost its picture.</param>
    /// <returns>Whether the screen was drawn on, and is to be presented.</returns>
    public bool Present(KeptFrame frame, Letterbox box, int screenWidth, int screenHeight, bool repaint)
    {
        var (list, damage) = (frame.Next, frame.Damage);
        var drawnFor = (box.Left, box.Top, box.Width, box.Height, box.PixelScale, TextureGeneration);
        if (frame.AlwaysWhole || frame.DrawnFor != drawnFor)
            damage.SetWhole(box.Width, box.Height);
        else
            damage.Find(frame.Shown, list, box.Width, box.Height);

        bool hasBars = (box.Left, box.Top, box.Width, box.Height) != (0, 0, screenWidth, screenHeight);
        if (damage.IsEmpty)
        {
            frame.Unchanged();
            if (!repaint)
                return false;
            BeginFrame();
            if (frame.PictureIsCurrent)
                Show(frame, box, hasBars);
            else
                DrawOnScreen(frame.Shown, box);
            return true;
        }

        var area = PixelRect.Sized(box.Width, box.Height);
        var inPicture = box.Area;
        BeginFrame();
        bool whole = damage.IsWhole || !frame.PictureIsCurrent;
        if (damage.IsWhole)
        {
            DrawOnScreen(list, box);
            frame.PictureIsCurrent = false;
            if (++frame.FramesWithoutPicture == KeptFrame.FramesBeforeRelease)
                _textures.Release(frame.Picture);
        }
        else
        {
            var picture = Picture(frame, box);
            if (whole)
            {
                Draw(list, picture, &inPicture, area);
            }
            else
            {
                KeepTextures(list, area);
                foreach (var within in damage.Rects)
                    Redraw(list, picture, &inPicture, area, within);
            }
            Show(frame, box, hasBars);
            (frame.PictureIsCurrent, frame.FramesWithoutPicture) = (true, 0);
        }
        frame.DrawnFor = drawnFor;
        frame.Drawn(whole);
        return true;
    }

    /// <summary>Draws the world as it stands, out of sight, and reads back the frame or one of its render targets.</summary>
    public Texture Capture(World world, float pixelScale, Texture? renderTarget)
    {
        var box = new Letterbox(0, 0, pixelScale);
        var list = new DrawList();
        world.Draw(list, pixelScale);

        var area = PixelRect.Sized(box.Width, box.Height);
        var screen = _textures.NewTarget(box.Width, box.Height);
        try
        {
            BeginFrame();
            Draw(list, screen, null, area);
            if (renderTarget is not null)
                AimAt(renderTarget, area);
            return ReadTarget();
        }
        finally
        {
            SDL_SetRenderTarget(_renderer, null);
            _textures.DestroyTarget(screen);
        }
    }

    /// <summary>Counts the times that the textures were lost; a kept picture drawn with an earlier count is gone.</summary>
    public int TextureGeneration { get; private set; }

    /// <summary>Fills the window's back buffer with a colour that no frame has, as it may hold anything once presented.</summary>
    public void Spoil()
    {
        Aim(null);
        Clear(Spoilt);
    }

    /// <summary>Fills every kept picture with a colour that no frame has, as a reset of the render targets may leave them.</summary>
    public void SpoilKeptPictures()
    {
        foreach (nint picture in _textures.Kept)
        {
            Aim((SDL_Texture*)picture);
            Clear(Spoilt);
        }
        Aim(null);
    }

    /// <summary>Reads back the window's back buffer as it stands, before it is presented.</summary>
    public Texture Read()
    {
        Aim(null);
        return ReadTarget();
    }

    /// <summary>For when the graphics device has been reset and its textures are gone.</summary>
    public void ForgetTextures()
    {
        _textures.Dispose();
        LoseTargets();
    }

    /// <summary>For when the render targets have lost what they held, so that kept pictures must be drawn anew.</summary>
    public void LoseTargets() => TextureGeneration++;

    public void Dispose()
    {
        _textures.Dispose();
        SDL_DestroyRenderer(_renderer);
    }

    static ushort[] IndexQuads()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        ushort[] indices = new ushort[QuadsPerCall * corners.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }

    static SDL_Rect ToSdl(PixelRect rect) => new() { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };

    void BeginFrame()
    {
        _textures.BeginFrame();
        _targetsBegun.Clear();
    }

    Texture ReadTarget() => Pictures.Take("capture", Sdl.Check(SDL_RenderReadPixels(_renderer, null)));

    /// <summary>
    /// The kept picture reaches from the window's top left corner to the viewport's far corner, so that the viewport lies in it as it
    /// lies in the window. A frame drawn there then comes out of the very same arithmetic as one drawn straight onto the window, where
    /// an edge or a texel centre that falls on a pixel centre would otherwise be decided a shade differently.
    /// </summary>
    SDL_Texture* Picture(KeptFrame frame, Letterbox box) =>
        _textures.GetKept(frame.Picture, box.Left + box.Width, box.Top + box.Height);

    /// <summary>Puts the frame's picture on the screen, with the ground around it.</summary>
    void Show(KeptFrame frame, Letterbox box, bool hasBars)
    {
        var area = box.Area;
        Aim(null);
        SDL_SetRenderClipRect(_renderer, null);
        if (hasBars)
            Clear(Theme.Night);

        var picture = Picture(frame, box);
        var place = new SDL_FRect { x = area.x, y = area.y, w = area.w, h = area.h };
        SDL_SetTextureBlendMode(picture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(picture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_RenderTexture(_renderer, picture, &place, &place);
    }

    /// <summary>Draws the whole list straight onto the screen, in the letterbox's area.</summary>
    void DrawOnScreen(DrawList list, Letterbox box)
    {
        var viewport = box.Area;
        Draw(list, null, &viewport, PixelRect.Sized(box.Width, box.Height));
    }

    /// <summary>Draws the whole list over the ground, which also fills any bars around the viewport.</summary>
    /// <param name="screen">The render target; null for the window.</param>
    /// <param name="viewport">Where on the screen the list lies; null for all of it.</param>
    void Draw(DrawList list, SDL_Texture* screen, SDL_Rect* viewport, PixelRect area)
    {
        var sdlArea = ToSdl(area);
        Aim(screen, viewport);

        // Clearing costs far less than filling, and gives the very same pixels.
        Clear(Theme.Night);

        Texture? target = null;
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.State.Target != target)
            {
                target = batch.State.Target;
                if (target is null)
                    Aim(screen, viewport);
                else
                    AimAt(target, area);
            }
            Submit(list.Vertices.Slice(batch.FirstVertex, batch.VertexCount), batch.State, sdlArea, area);
        }
        if (target is not null)
            Aim(screen, viewport);
    }

    /// <summary>Draws anew the pixels within the rectangle, from every quad that reaches them. The list draws into no render target.</summary>
    void Redraw(DrawList list, SDL_Texture* screen, SDL_Rect* viewport, PixelRect area, PixelRect within)
    {
        var sdlArea = ToSdl(area);
        Aim(screen, viewport);
        Ground(within);
        foreach (ref readonly var batch in list.Batches)
        {
            var clip = PixelRect.Round(batch.State.Clip).Intersect(within);
            if (clip.IsEmpty)
                continue;
            _reaching.Clear();
            var vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
            for (int first = 0; first < vertices.Length; first += 4)
            {
                var corners = vertices.Slice(first, 4);
                if (Damage.Reach(corners).Overlaps(clip))
                    _reaching.AddRange(corners);
            }
            if (_reaching.Count > 0)
                Submit(CollectionsMarshal.AsSpan(_reaching), batch.State, sdlArea, within);
        }
    }

    /// <summary>Asks for every texture of the list, so that the cache does not drop those that lie outside what is drawn.</summary>
    void KeepTextures(DrawList list, PixelRect area)
    {
        Texture? last = null;
        var sdlArea = ToSdl(area);
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.State.Texture is { } texture && texture != last)
                _textures.Get(last = texture, sdlArea);
        }
    }

    void AimAt(Texture target, PixelRect area)
    {
        bool begun = _targetsBegun.Contains(target);
        if (!begun)
            _targetsBegun.Add(target);
        Aim(_textures.Get(target, ToSdl(area)));
        if (!begun)
            Clear(Color.Black);
    }

    void Aim(SDL_Texture* target, SDL_Rect* viewport = null)
    {
        SDL_SetRenderTarget(_renderer, target);
        SDL_SetRenderViewport(_renderer, viewport);
    }

    void Clear(Color color)
    {
        SDL_SetRenderDrawColorFloat(_renderer, color.R, color.G, color.B, 1);
        SDL_RenderClear(_renderer);
    }

    /// <summary>What lies beneath every frame, within the rectangle.</summary>
    void Ground(PixelRect within)
    {
        var clip = ToSdl(within);
        var rect = new SDL_FRect { x = within.Left, y = within.Top, w = within.Width, h = within.Height };
        SDL_SetRenderClipRect(_renderer, &clip);
        SDL_SetRenderDrawBlendMode(_renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetRenderDrawColorFloat(_renderer, Theme.Night.R, Theme.Night.G, Theme.Night.B, 1);
        SDL_RenderFillRect(_renderer, &rect);
    }

    /// <param name="area">The size of the target, which a render target is given.</param>
    /// <param name="within">Where the quads may draw.</param>
    void Submit(ReadOnlySpan<Vertex> vertices, in DrawState state, in SDL_Rect area, PixelRect within)
    {
        var texture = state.Texture is null ? null : _textures.Get(state.Texture, area);
        var clip = PixelRect.Round(state.Clip).Intersect(within);
        if ((texture is null && state.Texture is not null) || clip.IsEmpty)
            return;
        var sdlClip = ToSdl(clip);
        SDL_SetRenderClipRect(_renderer, clip.Contains(PixelRect.Sized(area.w, area.h)) ? null : &sdlClip);

        var blend = state.Blend switch
        {
            Blend.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD,
            Blend.Opaque => SDL_BlendMode.SDL_BLENDMODE_NONE,
            _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
        };
        if (texture is null)
        {
            SDL_SetRenderDrawBlendMode(_renderer, blend);
        }
        else
        {
            bool smooth = state.Blend != Blend.Opaque;
            SDL_SetTextureBlendMode(texture, blend);
            SDL_SetTextureScaleMode(texture, smooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }

        fixed (Vertex* all = vertices)
        fixed (ushort* indices = QuadIndices)
        {
            for (int first = 0; first < vertices.Length; first += QuadsPerCall * 4)
            {
                int count = Math.Min(QuadsPerCall * 4, vertices.Length - first), stride = sizeof(Vertex);
                float* position = (float*)(all + first), color = position + 2, uv = color + 4;
                SDL_RenderGeometryRaw(
                    _renderer, texture, position, stride, (SDL_FColor*)color, stride, uv, stride, count,
                    (nint)indices, count / 4 * 6, sizeof(ushort));
            }
        }
    }
}
