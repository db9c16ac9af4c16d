namespace Ringlight.Desktop;

/// <summary>Submits draw lists to an SDL renderer.</summary>
sealed unsafe class SceneRenderer : IDisposable
{
    const int QuadsPerCall = 2048;

    static readonly ushort[] QuadIndices = IndexQuads();

    readonly SDL_Renderer* _renderer;
    readonly TextureCache _textures;
    readonly List<Texture> _targetsBegun = [];

    /// <summary>Takes the renderer over.</summary>
    public SceneRenderer(SDL_Renderer* renderer)
    {
        _renderer = renderer;
        _textures = new TextureCache(renderer);

        // Left to itself, SDL reads every vertex to find out whether the texture repeats.
        const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
    }

    /// <param name="screen">What stands for the window; null for the window itself.</param>
    public void Draw(DrawList list, Letterbox box, SDL_Texture* screen = null)
    {
        var area = box.Area;
        _textures.BeginFrame();
        _targetsBegun.Clear();
        Aim(screen, &area, Theme.Night);

        Texture? target = null;
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.State.Target != target)
            {
                target = batch.State.Target;
                if (target is null)
                    Aim(screen, &area, clearTo: null);
                else
                    AimAt(target, area);
            }
            Submit(list.Vertices.Slice(batch.FirstVertex, batch.VertexCount), batch.State, area);
        }
        if (target is not null)
            Aim(screen, &area, clearTo: null);
    }

    /// <summary>Draws the world as it stands, out of sight, and reads back the frame or one of its render targets.</summary>
    public Texture Capture(World world, float pixelScale, Texture? renderTarget)
    {
        var box = new Letterbox(0, 0, pixelScale);
        var list = new DrawList();
        world.Draw(list, pixelScale);

        var screen = _textures.NewTarget(box.Width, box.Height);
        try
        {
            Draw(list, box, screen);
            if (renderTarget is not null)
                AimAt(renderTarget, box.Area);
            return Pictures.Take("capture", Sdl.Check(SDL_RenderReadPixels(_renderer, null)));
        }
        finally
        {
            SDL_SetRenderTarget(_renderer, null);
            SDL_DestroyTexture(screen);
        }
    }

    /// <summary>For when the graphics device has been reset and its textures are gone.</summary>
    public void ForgetTextures() => _textures.Dispose();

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

    void AimAt(Texture target, in SDL_Rect area)
    {
        bool begun = _targetsBegun.Contains(target);
        if (!begun)
            _targetsBegun.Add(target);
        Aim(_textures.Get(target, area), null, begun ? null : Color.Black);
    }

    void Aim(SDL_Texture* target, SDL_Rect* area, Color? clearTo)
    {
        SDL_SetRenderTarget(_renderer, target);
        SDL_SetRenderViewport(_renderer, area);
        if (clearTo is not { } color)
            return;
        SDL_SetRenderDrawColorFloat(_renderer, color.R, color.G, color.B, 1);
        SDL_RenderClear(_renderer);
    }

    void Submit(ReadOnlySpan<Vertex> vertices, in DrawState state, in SDL_Rect area)
    {
        var texture = state.Texture is null ? null : _textures.Get(state.Texture, area);
        var (min, max) = (Vector2.Round(state.Clip.Min), Vector2.Round(state.Clip.Max));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        if ((texture is null && state.Texture is not null) || clip.w <= 0 || clip.h <= 0)
            return;
        SDL_SetRenderClipRect(_renderer, clip.w >= area.w && clip.h >= area.h ? null : &clip);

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
