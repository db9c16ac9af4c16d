namespace Ringlight.Engine.Resources;

/// <summary>A picture on a texture.</summary>
/// <param name="Uv">Its place on the texture: Min is the top left corner.</param>
/// <param name="Size">Its native size in canvas units.</param>
/// <param name="Border">The margins that keep their size when it is stretched; all zero for a plain picture.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Uv, Vector2 Size, Margins Border = default) : IAsset
{
    /// <summary>Stands in for a sprite that is not there, so that what shows it is still built. It has no size and draws nothing.</summary>
    public static Sprite None { get; } = new("", Texture.FromPixels("none", 1, 1, new byte[4]), Rect.Unit, Vector2.Zero);
}

public sealed record SpriteAtlas(string Name, IReadOnlyDictionary<string, Sprite> Sprites) : IAsset
{
    public Sprite? GetSprite(string name) => Sprites.GetValueOrDefault(name);
}
