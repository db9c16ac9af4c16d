/*
 * Collects the textures that the shipped atlases and fonts refer to and compares their declared
 * sizes with the picture files on disk.
 */
using StbImageSharp;

namespace Ringlight.Tests.Shipped;

/// <summary>The bake writes the pictures apart from the atlases and glyphs that say how large they are.</summary>
public sealed class PictureTests
{
    [Fact]
    public void Every_picture_that_an_atlas_or_a_font_draws_from_is_a_png_of_the_size_that_it_expects()
    {
        var assets = ShippedFiles.Assets;
        var atlases = Shipped("Atlas", "*.json").Concat(Shipped("Image", "*.json"))
            .SelectMany(path => assets.Load<SpriteAtlas>(path)!.Sprites.Values, (_, sprite) => sprite.Texture);
        var fonts = Shipped("Font", "*.font").SelectMany(path => assets.Load<Font>(path)!.Pages, (_, page) => page.Page.Value.Texture);
        // Many sprites share a texture, so each file is checked once, along with its half-size
        // variant where there is one.
        var pictures = atlases.Concat(fonts).SelectMany(texture => texture.Half is { } half ? [texture, half] : new[] { texture }).DistinctBy(texture => texture.File);

        Assert.All(pictures, picture =>
        {
            using var file = File.OpenRead(picture.File!);
            // A file that is not recognised as a picture gives null here, which then fails the
            // comparison.
            var size = ImageInfo.FromStream(file);
            Assert.Equal((picture.Width, picture.Height), (size?.Width, size?.Height));
        });

        // Yields paths without an extension, the form that Load is given.
        IEnumerable<string> Shipped(string folder, string pattern) => Directory.GetFiles(Path.Join(assets.Root, folder), pattern)
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}");
    }
}
