using Ringlight.Tests.Screens;
using static Ringlight.Tests.Saves.PlayedSave;

namespace Ringlight.Tests.Saves;

/// <summary>Progress that has gone back since the last save is told to the player once, and what the save held is kept.</summary>
public sealed class SetbackTests : IDisposable
{
    readonly PlayedSave _save = new();

    public void Dispose() => _save.Dispose();

    static int Told(TestGame game, Action? play = null) => Toasts.While(game, TextId.ProgressWentBack, play ?? (() => { }));

    [Theory]
    [InlineData(PrefsFile)]
    [InlineData(ServicesFile)]
    [InlineData(PrefsFile + " " + ServicesFile)]
    public void Going_on_from_a_backup_is_told_once(string damaged)
    {
        string[] files = damaged.Split(' ');
        foreach (string file in files)
            _save.Write(file, Original(file)[..^2]);

        using var game = _save.Start();
        Assert.Equal(1, Told(game));
        Assert.Equal(0, Told(game, () => game.TakeTour()));
        game.Restart();
        Assert.Equal(0, Told(game));
        foreach (string file in files)
            game.AssertAlarmed($"Going on from the backup {_save.PathOf(file)}.bak.");
        game.AssertAlarmed("is damaged; it is kept as");
    }

    // Each is what an editor or another program could leave under a key that the game reads as an integer, a float or a text, or
    // under the consent's answer, which the services keep.
    [Theory]
    [InlineData(PrefsFile, "GoldNum", "3000000000")]
    [InlineData(PrefsFile, "GoldNum", "\"300\"")]
    [InlineData(PrefsFile, "GoldNum", "300.0")]
    [InlineData(PrefsFile, "GoldNum", "true")]
    [InlineData(PrefsFile, "GoldNum", "null")]
    [InlineData(PrefsFile, "GoldNum", "[300]")]
    [InlineData(PrefsFile, "GoldNum", """{"gold": 300}""")]
    [InlineData(PrefsFile, "LOCAL_KEY_MUSIC", "1")]
    [InlineData(PrefsFile, "STORE_SEE_AD_COUNT", "7")]
    [InlineData(ServicesFile, "ads.consent", "true")]
    public void A_save_with_a_value_that_cannot_be_used_is_kept_as_it_was_and_told_once(string file, string key, string json)
    {
        Assert.True(Values(file).ContainsKey(key), key);
        _save.Replace(file, (name, _) => name == key, json);
        byte[] written = File.ReadAllBytes(_save.PathOf(file));
        // Kept from an earlier start, so the copy takes the next free name.
        _save.Write(file + ".damaged", [1, 2, 3]);

        using var game = _save.Start();
        Assert.Equal(1, Told(game));
        if (key == "GoldNum")
            Assert.Equal(200, PlayerData.Instance.GoldNum);
        game.TakeTour();
        game.Quit();
        game.World.Dispose();

        Assert.Equal(written, File.ReadAllBytes(_save.PathOf(file + ".damaged2")));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(_save.PathOf(file + ".damaged")));
        Assert.NotEqual(written, File.ReadAllBytes(_save.PathOf(file)));
        game.AssertAlarmed($"{_save.PathOf(file)} holds values that cannot be used, under \"{key}\"; a copy as it was read is kept as {file}.damaged2.");

        // What has been saved since holds nothing more to tell.
        game.Restart();
        Assert.Equal(0, Told(game));
        Assert.False(File.Exists(_save.PathOf(file + ".damaged3")));
    }

    // Read only when the item store first shows, after the first moves have been saved: the copy is what the start read.
    [Fact]
    public void A_value_found_unusable_late_in_play_is_told_then_and_the_file_kept_as_the_start_read_it()
    {
        _save.Replace(PrefsFile, (name, _) => name == "key_StoreLimit", "5");
        byte[] written = File.ReadAllBytes(_save.PathOf(PrefsFile));

        using var game = _save.Start();
        game.StartMode(GameMode.Classic);
        Assert.Equal(0, Told(game, () => game.PlayMove()));
        game.World.Setup.Prefs.Flush();
        Assert.NotEqual(written, File.ReadAllBytes(_save.PathOf(PrefsFile)));

        Assert.Equal(1, Told(game, () => game.OpenStore(StoreType.ITEM)));
        game.CloseStore();
        game.Quit();
        Assert.Equal(written, File.ReadAllBytes(_save.PathOf(PrefsFile + ".damaged")));
        game.AssertAlarmed("under \"key_StoreLimit\"; a copy as it was read is kept as prefs.json.damaged.");
    }
}
