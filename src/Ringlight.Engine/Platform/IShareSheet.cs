/*
 * Shares text, alone or with a texture, and reports no outcome.
 */
namespace Ringlight.Engine.Platform;

public interface IShareSheet
{
    void ShareText(string text);

    void ShareImage(Texture image, string text);
}
