/*
 * Brings notices and exit dialogs onto the screen and leaves them half a second to settle. Toast
 * shows its text wherever the game stands at the start, while SavingToast first starts a Classic
 * game and plays a move. SavingScenes runs once for each entry of Languages, so it adds three
 * scenes per language, nine in all.
 */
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
        .. Languages.SelectMany(SavingScenes),
    ];

    /// <summary>
    /// The suffix becomes the tail of the scene names, as in hint-exit-unsaved-de, so it has to
    /// differ between entries.
    /// </summary>
    static readonly (string Suffix, EAppLanguage Language)[] Languages =
        [("en", EAppLanguage.English), ("cn", EAppLanguage.Chinese), ("de", EAppLanguage.DE)];

    // This edition shows English only, so the other tables are put into the views by hand, to see that they fit.
    static GalleryScene[] SavingScenes((string Suffix, EAppLanguage Language) language) =>
    [
        SavingToast($"hint-toast-save-failing-{language.Suffix}", TextId.SaveFailing, language.Language),
        SavingToast($"hint-toast-went-back-{language.Suffix}", TextId.ProgressWentBack, language.Language),
        new($"hint-exit-unsaved-{language.Suffix}", game =>
        {
            // The box takes text ids and no language, so it must be open before the loop below can
            // overwrite its four labels by path.
            game.Do(() => HintManager.Instance.ShowMessageBox(new MessageInfo
            {
                Title = TextId.ExitTitle, Info = TextId.ExitQuestionUnsaved, SureTxt = TextId.Yes, CancelTxt = TextId.No,
            }));
            foreach (var (path, id) in new[]
            {
                ("TitleBG/Title", TextId.ExitTitle), ("Info", TextId.ExitQuestionUnsaved), ("Sure/SureTxt", TextId.Yes), ("Cancel/CancelTxt", TextId.No),
            })
                game.Get<Text>($"{HintMessageBoxUI.NAME}/Root/{path}").Value = CommonFunction.GetConstString(id, language.Language);
            game.Wait(0.5);
        }),
    ];

    static GalleryScene SavingToast(string name, uint text, EAppLanguage language) => new(name, game =>
    {
        game.StartMode(GameMode.Classic);
        game.PlayMove();
        game.Do(() => HintManager.Instance.ShowHint(CommonFunction.GetConstString(text, language)));
        game.Wait(0.5);
    });

    /// <summary>
    /// The text comes as a function so that it is looked up when the scene plays, not when the
    /// Scenes array is built.
    /// </summary>
    static GalleryScene Toast(string name, Func<string> text) => new(name, game =>
    {
        game.Do(() => HintManager.Instance.ShowHint(text()));
        game.Wait(0.5);
    });
}
