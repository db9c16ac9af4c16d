using System.Text.Json;

namespace Ringlight.Bake.Fonts;

/// <param name="Fallback">The font that draws what this one lacks, or empty.</param>
/// <param name="Only">The characters that the font is limited to, or null.</param>
/// <param name="Sizes">In pixels an em, smallest first.</param>
sealed record FontRecipe(string Name, Typeface Face, string Fallback, string? Only, int[] Sizes);

/// <summary>What art/Fonts/fonts.json asks for.</summary>
/// <param name="Characters">Baked whether or not a text uses them yet.</param>
sealed record FontSet(string Characters, FontRecipe[] Recipes)
{
    public static FontSet Read(string folder)
    {
        using var json = JsonDocument.Parse(File.ReadAllBytes(Path.Join(folder, "fonts.json")));
        var recipes = json.RootElement.GetProperty("fonts").EnumerateArray().Select(font => new FontRecipe(
            font.GetProperty("name").GetString()!,
            new Typeface(Path.Join(folder, font.GetProperty("file").GetString())),
            font.TryGetProperty("fallback", out var fallback) ? fallback.GetString()! : "",
            font.TryGetProperty("only", out var only) ? only.GetString() : null,
            [.. font.GetProperty("sizes").EnumerateArray().Select(size => size.GetInt32()).Order()]));
        return new FontSet(json.RootElement.GetProperty("characters").GetString()!, [.. recipes]);
    }

    /// <summary>The face of the named font; without a name, of the first.</summary>
    public Typeface Face(string? name) => Array.Find(Recipes, recipe => name is null || recipe.Name == name)?.Face
        ?? throw new InvalidDataException($"fonts.json has no font \"{name}\"");
}
