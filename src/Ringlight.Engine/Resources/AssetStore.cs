namespace Ringlight.Engine.Resources;

/// <summary>Assets by path, such as "Sound/click": those made in code and registered here, then the files of the asset folder.</summary>
public static class AssetStore
{
    internal static readonly string[] AtlasPaths = ["Atlas/CommonAtlas", "Atlas/EffectAtlas"];
    static readonly RunStatic<Dictionary<string, IAsset>> _registered = new(() => []);

    // A view that is built again and again would otherwise say so each time.
    static readonly RunStatic<HashSet<string>> _missingSprites = new(() => []);

    public static void Register(string path, IAsset asset) => _registered.Value[path] = asset;

    public static void Register(string path, Func<Node> build) => Register(path, new Template(path[(path.LastIndexOf('/') + 1)..], build));

    /// <returns>Null when there is no asset of that kind at the path.</returns>
    public static T? Load<T>(string path) where T : class, IAsset =>
        _registered.Value.TryGetValue(path, out var asset) ? asset as T : World.Current.Setup.Assets.Load<T>(path);

    /// <summary>A sprite that a view names, from any atlas or single image.</summary>
    /// <returns>
    /// <see cref="Resources.Sprite.None"/> for a missing one, which is logged once: the rest of the view is built, and play goes on.
    /// </returns>
    public static Sprite Sprite(string name)
    {
        foreach (string atlas in AtlasPaths)
        {
            if (Load<SpriteAtlas>(atlas)?.GetSprite(name) is { } sprite)
                return sprite;
        }
        if (Load<Sprite>("Image/" + name) is { } image)
            return image;
        if (_missingSprites.Value.Add(name))
            Log.Error($"There is no sprite \"{name}\".");
        return Resources.Sprite.None;
    }

    public static Font Font(string name) =>
        Load<Font>("Font/" + name) ?? throw new InvalidOperationException($"There is no font \"{name}\".");
}
