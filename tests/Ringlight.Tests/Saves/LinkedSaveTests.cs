/*
 * Moves a save file and its backup into a subfolder, leaves links in their place, plays a game to
 * its end and restarts. The links must still be links, and the files they lead to must have
 * changed.
 */
using static Ringlight.Tests.Saves.PlayedSave;

namespace Ringlight.Tests.Saves;

/// <summary>A save that the player keeps in a synced folder, and links into the game's folder.</summary>
public sealed class LinkedSaveTests : IDisposable
{
    readonly PlayedSave _save = new();

    string Synced => Path.Join(_save.Folder, "synced");

    public void Dispose() => _save.Dispose();

    [Theory]
    [InlineData(PrefsFile, false)]
    [InlineData(ServicesFile, false)]
    [InlineData(PrefsFile, true)] // by way of a second link, named from where the first stands
    public void Play_is_saved_through_the_links_into_the_synced_folder_and_the_links_stay(string file, bool chained)
    {
        string[] linked = [file, file + ".bak"];
        Directory.CreateDirectory(Synced);
        foreach (string name in linked)
        {
            File.Move(_save.PathOf(name), Path.Join(Synced, name));
            // Relative, so it is resolved from the folder that holds the link. Chained, prefs.json
            // leads to prefs.json.via, and that to synced/prefs.json.
            string leadsTo = Path.Join("synced", name);
            if (chained)
            {
                File.CreateSymbolicLink(_save.PathOf(name + ".via"), leadsTo);
                leadsTo = name + ".via";
            }
            File.CreateSymbolicLink(_save.PathOf(name), leadsTo);
        }

        using var game = _save.Start();
        game.StartMode(GameMode.Classic, score: 5000);
        game.PlayMove();
        game.LoseGame();
        game.Wait(0.5);
        game.Tap("MessageBoxUI/Root/NextBtn1");
        game.Wait(5);
        game.Restart();

        foreach (string name in linked)
        {
            // LinkTarget is null for a plain file, which is what a save that replaced the link
            // would leave.
            Assert.NotNull(new FileInfo(_save.PathOf(name)).LinkTarget);
            Assert.NotEqual(Original(name), File.ReadAllBytes(Path.Join(Synced, name)));
        }
        Assert.Equal(5000, PlayerData.Instance.ClassicMaxScore);
        // Exactly the two names, so no temporary file is left beside them; sorted, because
        // GetFiles promises no order.
        Assert.Equal(linked, Directory.GetFiles(Synced).Select(Path.GetFileName).Order());
    }
}
