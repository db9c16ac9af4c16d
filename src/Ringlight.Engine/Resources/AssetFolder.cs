using System.Collections.Concurrent;

namespace Ringlight.Engine.Resources;

/// <summary>The assets that ship with the game. Each is read once and shared by all worlds of the process.</summary>
public sealed class AssetFolder(string root)
{
    static readonly ConcurrentDictionary<(string Root, Type Kind, string Path), IAsset?> Loaded = new();

    public string Root { get; } = Path.GetFullPath(root);

    /// <param name="path">From the root, without an extension: "Font/body".</param>
    /// <returns>Null when there is no asset of that kind at the path.</returns>
    public T? Load<T>(string path) where T : class, IAsset
    {
        // Windows and macOS cannot hold both "Good" and "good", so sounds are stored in lower case.
        if (typeof(T) == typeof(AudioClip))
        {
            int name = path.LastIndexOf('/') + 1;
            path = path[..name] + path[name..].ToLowerInvariant();
        }
        return (T?)Loaded.GetOrAdd((Root, typeof(T), path), static (key, folder) => folder.Read(key.Kind, key.Path), this);
    }

    IAsset? Read(Type kind, string path)
    {
        string name = Path.GetFileName(path);
        bool isImage = path.StartsWith("Image/", StringComparison.Ordinal);

        if (kind == typeof(SpriteAtlas))
        {
            if (!isImage && !path.StartsWith("Atlas/", StringComparison.Ordinal))
                return null;
            // A picture that cannot be read is found as nothing under its own name, so that the views showing it look no further.
            SpriteAtlas nothing = new(name, isImage ? new Dictionary<string, Sprite> { [name] = Sprite.None } : []);
            return From(".json", file => SpoiltFile.Read(file, AtlasFile.Read, nothing, "its pictures are drawn as nothing"));
        }
        // An image is stored as an atlas of one sprite that fills its page.
        if (kind == typeof(Sprite))
            return isImage ? Load<SpriteAtlas>(path)?.GetSprite(name) : null;
        if (kind == typeof(Texture))
            return Load<Sprite>(path)?.Texture;
        if (kind == typeof(Font))
        {
            return From(".font", file => SpoiltFile.Read(file, font => FontFile.Read(font, fallback => Load<Font>($"Font/{fallback}")),
                Font.None(name), "its texts are drawn as nothing"));
        }
        if (kind == typeof(AudioClip))
        {
            return From(".wav", file =>
                SpoiltFile.Read(file, wav => new AudioClip(name, wav, WavFile.ReadLength(wav)), AudioClip.Silence(name), "it is played as silence"));
        }
        if (kind == typeof(DataFile))
            return From(".json", file => new DataFile(name, File.ReadAllBytes(file)));
        return null;

        IAsset? From(string extension, Func<string, IAsset?> read)
        {
            string file = Path.Join(Root, path + extension);
            return File.Exists(file) ? read(file) : null;
        }
    }
}
