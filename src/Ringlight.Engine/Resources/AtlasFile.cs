using System.Text.Json;

namespace Ringlight.Engine.Resources;

/// <summary>
/// Reads a baked atlas: <c>{ "pages": { name: [width, height] }, "sprites": { name: [page, x, y, width, height, ...] } }</c>, in pixels.
/// A sprite goes on in units with its native width and height and, when nine-sliced, its left, top, right and bottom border.
/// Beside the file lie each page's "name.png" and "name.half.png".
/// </summary>
static class AtlasFile
{
    /// <exception cref="JsonException">The file is not JSON.</exception>
    /// <exception cref="InvalidDataException">It is, but not an atlas as the bake writes one.</exception>
    public static SpriteAtlas Read(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(file));
        try
        {
            return Read(file, document.RootElement);
        }
        // What the reader of a JSON value throws when the value is of another kind, or missing, or out of range.
        catch (Exception fault) when (fault is KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException or FormatException)
        {
            throw new InvalidDataException($"It is not an atlas: {fault.Message}", fault);
        }
    }

    static SpriteAtlas Read(string file, JsonElement root)
    {
        var pages = new List<Texture>();
        foreach (var page in root.GetProperty("pages").EnumerateObject())
        {
            string stem = Path.Join(Path.GetDirectoryName(file), page.Name);
            int width = page.Value[0].GetInt32(), height = page.Value[1].GetInt32();
            var half = Texture.FromFile(page.Name + ".half", stem + ".half.png", width / 2, height / 2);
            pages.Add(Texture.FromFile(page.Name, stem + ".png", width, height, half));
        }

        var sprites = new Dictionary<string, Sprite>();
        foreach (var entry in root.GetProperty("sprites").EnumerateObject())
        {
            float Number(int index) => entry.Value[index].GetSingle();

            int index = entry.Value[0].GetInt32();
            if ((uint)index >= pages.Count)
                throw new InvalidDataException($"The sprite {entry.Name} lies on page {index}, of {pages.Count}.");
            var page = pages[index];
            Vector2 corner = new(Number(1), Number(2)), size = new(Number(3), Number(4)), whole = new(page.Width, page.Height);
            var border = entry.Value.GetArrayLength() > 7 ? new Margins(Number(7), Number(8), Number(9), Number(10)) : default;
            var uv = new Rect(corner / whole, (corner + size) / whole);
            var sprite = new Sprite(entry.Name, page, uv, new Vector2(Number(5), Number(6)), border);
            if (!sprites.TryAdd(sprite.Name, sprite))
                throw new InvalidDataException($"The sprite {sprite.Name} is there twice.");
        }
        return new SpriteAtlas(Path.GetFileNameWithoutExtension(file), sprites);
    }
}
