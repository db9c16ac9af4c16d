/*
 * Shows a sheet that quotes the shared text and tells how the copying went, and for a picture the
 * saving too. Both entry points do their work in the next frame, and Status turns each outcome
 * into a row with an icon.
 */
namespace Ringlight.Providers;

/// <summary>Shares by way of the clipboard. A picture is saved in the data folder.</summary>
sealed class LocalSharing(Action<Texture, string> savePng) : IShareSheet
{
    const string PictureFile = "screenShot.png";

    public void ShareText(string text) => LocalServices.Later(() =>
        Sheets.Show("Share", 420, Quote(text).At(0, 40), Copy(text).At(0, -76)));

    public void ShareImage(Texture image, string text) => LocalServices.Later(() =>
    {
        bool saved = Log.Guard(image, picture => savePng(picture, Path.Join(Device.DataFolder, PictureFile)));
        // Fits the picture to a height of 300 and keeps its proportions: 720 by 1280 becomes
        // 168.75 wide.
        var preview = Group("Picture").Sized(300f * image.Width / image.Height, 300).With<RawImage>(raw => raw.Texture = image);
        Sheets.Show("Share", 800,
            Well("Frame", (preview.Size.X + 20, 320), preview).At(0, 150),
            Status("Saved", saved, $"Saved as {PictureFile}", "The picture could not be saved").At(0, -38),
            Quote(text).At(0, -150),
            Copy(text).At(0, -266));
    });

    static Node Quote(string text) =>
        Group("Quote", Well("Well", (Sheets.TextWidth + 16, 156)), Label("Text", Theme.Body, text).Wrap(386, 132));

    /// <summary>
    /// The copying happens here, as the row is built, so building the sheet is what replaces the
    /// clipboard's text.
    /// </summary>
    static Node Copy(string text) =>
        Status("Copied", Device.Host.CopyToClipboard(text), "Copied to the clipboard", "The clipboard is not available");

    static Node Status(string name, bool worked, string success, string failure)
    {
        var color = worked ? Theme.Confirm : Theme.Alert;
        return Row(name, 8,
            Picture("Icon", worked ? "icon_check" : "icon_info").Sized(28).Tint(color),
            Label("Label", Theme.Caption.In(color), worked ? success : failure));
    }
}
