/*
 * Plays one long game through the screens, keeps the bytes of its save files in memory, and gives
 * each instance a temporary folder with a copy of them. A test may alter the copy with Write or
 * Replace before Start opens a game on it. The recorded bytes are shared by all instances, while
 * the folder belongs to one and goes with its Dispose.
 */
using System.Text;
using System.Text.Json.Nodes;
using Ringlight.Tests.Screens;

namespace Ringlight.Tests.Saves;

/// <summary>A copy of the save of a player who has been everywhere and has left a Classic game in progress.</summary>
sealed class PlayedSave : IDisposable
{
    public const string PrefsFile = "prefs.json", ServicesFile = "services.json";

    /// <summary>
    /// Play runs at the first use only. Should it throw, Lazy keeps the exception and throws it
    /// again at each later use.
    /// </summary>
    static readonly Lazy<Dictionary<string, byte[]>> Played = new(Play);

    public PlayedSave()
    {
        // Folder is set by its initializer, which runs before this body, so Write has somewhere to
        // put the files.
        foreach (var (file, content) in Played.Value)
            Write(file, content);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("ringlight-").FullName;

    /// <summary>
    /// The shared array itself, not a copy: a caller that changed it would change the save for
    /// later tests.
    /// </summary>
    public static byte[] Original(string file) => Played.Value[file];

    public static JsonObject Values(string file) => JsonNode.Parse(Original(file))!.AsObject();

    public string PathOf(string file) => Path.Join(Folder, file);

    public void Write(string file, byte[] content) => File.WriteAllBytes(PathOf(file), content);

    /// <summary>Puts the JSON in the place of the values that are chosen by their key and their type.</summary>
    public void Replace(string file, Func<string, JsonNode, bool> isChosen, string json)
    {
        // Starts from the recorded save, not from the file in Folder, so a second Replace on the
        // same file undoes the first.
        var values = Values(file);
        // The list is made first because the object may not change while it is enumerated. The
        // JSON is parsed anew for each key, since a node can have only one parent.
        foreach (var (key, _) in values.Where(pair => isChosen(pair.Key, pair.Value!)).ToList())
            values[key] = JsonNode.Parse(json);
        Write(file, Encoding.UTF8.GetBytes(values.ToJsonString()));
    }

    /// <summary>On the evening of the day on which it was played.</summary>
    public TestGame Start() => new(new DriverOptions { DataFolder = Folder, FirstRun = true, Now = new DriverOptions().Now.AddHours(9) });

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    static Dictionary<string, byte[]> Play()
    {
        using var game = new TestGame(
            ("GoldNum", 2000), ("GameMode", GameMode.Classic), ("key_DailyReward", ""), ("key_OnlineGiftIdx", 1), ("MaxMultiLine", 2));
        game.TakeTour();
        game.Do(RateUsManager.Instance.Submit);
        game.Wait(0.5);
        game.Go("Platform/Sheet/Close");
        game.Restart();
        game.OpenStore(StoreType.ITEM);
        game.Buy(StoreShopper.ItemRow(0));
        game.Go("StoreUI/Toggle/Toggle_Gold");
        game.Buy(StoreShopper.GoldRow(0));
        game.WatchVideo();
        game.CloseStore();
        game.Go(Collector.MenuButtons + "NoAdsBtn");
        game.Go("Platform/Purchase/Buy");
        game.Do(() =>
        {
            SoundManager.Instance.SetMusicMute(false);
            SoundManager.Instance.SetSoundMute(false);
            EvaluationApp.SaveCurRate(3);
            AchieveManager.Instance.TriggerEnter(EAchievementType.ClassicScore, 260);
            AchieveManager.Instance.SetGotAchieveCountReward(1);
        });
        game.StartMode(GameMode.Classic);
        for (int move = 0; move < 8; move++)
            game.PlayMove();
        game.UseItem(StoreItemType.Refresh);

        // Twice, so that the backups hold it all too.
        game.Restart();
        game.Wait(1);
        game.Quit();
        game.World.Dispose();
        // The pattern takes in the .bak files too, and the keys are bare names, so that the
        // constructor can write them into another folder.
        return Directory.GetFiles(game.DataFolder, "*.json*").ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
    }
}
