namespace Ringlight.Drive.Gallery;

sealed class HintScenes : GalleryArea
{
    public override GalleryScene[] Scenes =>
    [
        new("hint-exit-dialog", game =>
        {
            game.Back();
            game.Wait(0.5);
        }),
        Toast("hint-toast", () => CommonFunction.GetConstString(TextId.NoGamesService)),
        Toast("hint-toast-icon", () => CommonFunction.FormatConstString(TextId.ItemReceived, "jinb_2", 25)),
    ];

    static GalleryScene Toast(string name, Func<string> text) => new(name, game =>
    {
        game.Do(() => HintManager.Instance.ShowHint(text()));
        game.Wait(0.5);
    });
}
