namespace Ringlight.Game.UI;

/// <summary>Assets by name, kept for the run. A missing asset is logged once and answered with null, never thrown.</summary>
public sealed class ResourceManager : MonoSingleton<ResourceManager>
{
    readonly Dictionary<string, IAsset> _loadeds = [];
    readonly List<string> _loadings = [];
    readonly List<SpriteAtlas> _atlas = [];

    // A click that plays a missing sound would otherwise say so at every click.
    readonly HashSet<string> _missed = [];

    public Template? LoadUI(string assetName) => LoadNamed<Template>(GlobalConst.PATH_UI, assetName);

    public Template? LoadEffectObj(string assetName) => LoadNamed<Template>(GlobalConst.PATH_EFFECT, assetName);

    public Sprite? LoadSprite(string assetName) => LoadSpriteForAtlas(assetName) ?? LoadNamed<Sprite>(GlobalConst.PATH_IMAGE, assetName);

    public Texture? LoadTexture(string assetName) => LoadNamed<Texture>(GlobalConst.PATH_IMAGE, assetName);

    public AudioClip? LoadAudioClip(string assetName) => LoadNamed<AudioClip>(GlobalConst.PATH_SOUND, assetName);

    public Font? LoadFont(string assetName) => LoadNamed<Font>(GlobalConst.PATH_FONT, assetName);

    public DataFile? LoadBytes(string assetName) => LoadNamed<DataFile>(GlobalConst.PATH_CONFIG, assetName);

    public AnimationClip? LoadAnimationClip(string assetName) => LoadNamed<AnimationClip>(GlobalConst.PATH_ANIMATOR, assetName);

    public SpriteAtlas? LoadAtlas(string assetName) => LoadNamed<SpriteAtlas>(GlobalConst.PATH_ATLAS, assetName);

    /// <summary>From the first preloaded atlas that has it.</summary>
    public Sprite? LoadSpriteForAtlas(string assetName)
    {
        foreach (var atlas in _atlas)
        {
            if (atlas.GetSprite(assetName) is { } sprite)
                return sprite;
        }
        return null;
    }

    public void PreloadAtlas(IEnumerable<string> atlasNames)
    {
        foreach (string name in atlasNames)
        {
            if (LoadAtlas(name) is { } atlas && !_atlas.Contains(atlas))
                _atlas.Add(atlas);
        }
    }

    /// <returns>Null, too, when the path is already cached as another kind of asset.</returns>
    public T? Load<T>(string path) where T : class, IAsset
    {
        if (_loadeds.TryGetValue(path, out var cached))
            return cached as T;
        var asset = AssetStore.Load<T>(path);
        if (asset is not null)
            _loadeds.Add(path, asset);
        else if (_missed.Add(path))
            Log.Error(path + " asset == null pls check the path");
        return asset;
    }

    /// <summary>Answers at once from the cache, else in the next frame. A request for a path that is on its way is dropped.</summary>
    public void LoadAsync<T>(string path, Action<T?>? callback) where T : class, IAsset
    {
        if (_loadeds.TryGetValue(path, out var cached))
        {
            callback?.Invoke(cached as T);
        }
        else if (!_loadings.Contains(path))
        {
            _loadings.Add(path);
            After(0, () =>
            {
                _loadings.Remove(path);
                var asset = Load<T>(path);
                callback?.Invoke(asset);
            });
        }
    }

    /// <summary>Forgets the path. The asset itself lives on for as long as the asset store shares it.</summary>
    public void UnloadAsset(string path) => _loadeds.Remove(path);

    T? LoadNamed<T>(string folder, string assetName) where T : class, IAsset => Load<T>(folder + assetName);
}
