using System.Text.Json.Nodes;
using Ringlight.Desktop;
using Ringlight.Tests.Engine;

namespace Ringlight.Tests.Desktop;

/// <summary>An installation whose assets have lost or spoilt a file.</summary>
public sealed class DamagedInstallationTests : IDisposable
{
    readonly string _installation = Directory.CreateTempSubdirectory("ringlight-").FullName;

    public DamagedInstallationTests()
    {
        foreach (string file in Directory.EnumerateFiles(ShippedFiles.Assets.Root, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Join(Assets, Path.GetRelativePath(ShippedFiles.Assets.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    string Assets => Path.Join(_installation, "assets");

    public void Dispose() => Directory.Delete(_installation, recursive: true);

    public enum Damage
    {
        Missing,
        Halved,
        Emptied,
        Scrambled, // random bytes of the same length
        Doubled, // written twice, one copy after the other
        Swapped, // another picture in its place
        CutShort, // to 30 bytes, less than the headers of any of them
        Overwritten, // 4 KiB of random bytes in the middle, or the middle half of a smaller file
        Nudged, // one bit of the middle byte turned
        Piped, // a named pipe in its place, which no writer opens
        Endless, // a link to a device that never ends
        LinkedToCopy, // a link to a whole copy elsewhere, by way of another link, as packagers share a file
        LinkedToScrambled, // a link to a copy of the same length that differs
        LinkedToHalved,
        LinkedNowhere, // a link to a file that is not there
        LinkedToPipe,
    }

    // There is no display in the tests, so a start that went on as far as the window would end with another sentence.
    [Theory]
    [InlineData("Atlas/EffectAtlas.json", Damage.Missing, "is missing")]
    [InlineData("Atlas/CommonAtlas_0.half.png", Damage.Missing, "is missing")]
    [InlineData("Atlas/CommonAtlas.json", Damage.Halved, "is damaged")]
    [InlineData("Atlas/EffectAtlas.json", Damage.Nudged, "is damaged")]
    [InlineData("Atlas/CommonAtlas_0.png", Damage.Halved, "is damaged")]
    [InlineData("Atlas/CommonAtlas_0.png", Damage.Scrambled, "is damaged")]
    [InlineData("Atlas/CommonAtlas_0.half.png", Damage.Swapped, "is damaged")]
    [InlineData("Atlas/CommonAtlas_0.half.png", Damage.Overwritten, "is damaged")]
    [InlineData("Atlas/EffectAtlas_0.png", Damage.Emptied, "is damaged")]
    [InlineData("Font/body.font", Damage.Missing, "is missing")]
    [InlineData("Font/numerals_96.glyphs", Damage.Missing, "is missing")]
    [InlineData("Font/showcardgothic.font", Damage.Halved, "is damaged")]
    [InlineData("Font/body.font", Damage.Nudged, "is damaged")]
    [InlineData("Font/body_24.glyphs", Damage.Halved, "is damaged")]
    [InlineData("Font/body_24.glyphs", Damage.Scrambled, "is damaged")]
    [InlineData("Font/showcardgothic_44.glyphs", Damage.Nudged, "is damaged")]
    [InlineData("Font/body_24.png", Damage.Emptied, "is damaged")]
    [InlineData("Font/numerals_34.png", Damage.Swapped, "is damaged")]
    [InlineData("Font/body_114.png", Damage.Overwritten, "is damaged")]
    [InlineData("Font/mljxx.font", Damage.Missing, "is missing")] // only fallen back on, for the characters that the others lack
    [InlineData("Font/mljxx_15.png", Damage.Halved, "is damaged")]
    [InlineData("Image/backdrop.png", Damage.Missing, "is missing")]
    [InlineData("Image/backdrop.png", Damage.Overwritten, "is damaged")]
    [InlineData("Image/GameMode.half.png", Damage.Halved, "is damaged")]
    [InlineData("Image/GameMode.json", Damage.Nudged, "is damaged")]
    [InlineData("Image/GameMode_CN.json", Damage.Emptied, "is damaged")]
    [InlineData("Sound/jump_ui.wav", Damage.Missing, "is missing")]
    [InlineData("Sound/jump_ui.wav", Damage.Scrambled, "is damaged")]
    [InlineData("Sound/jump_ui.wav", Damage.Halved, "is damaged")]
    [InlineData("Sound/jump_ui.wav", Damage.Emptied, "is damaged")]
    [InlineData("Sound/gamebgm.wav", Damage.Overwritten, "is damaged")]
    [InlineData("Config/ItemData.json", Damage.Missing, "is missing")]
    [InlineData("Config/ItemData.json", Damage.Nudged, "is damaged")]
    [InlineData("Config/ConstStringDataDE.json", Damage.Halved, "is damaged")]
    [InlineData("Config/SignData.json", Damage.Emptied, "is damaged")]
    [InlineData("settings.json", Damage.Missing, "is missing")]
    [InlineData("settings.json", Damage.Nudged, "is damaged")]
    [InlineData(AssetList.Name, Damage.Missing, "is missing")]
    [InlineData(AssetList.Name, Damage.Halved, "is damaged")]
    [InlineData(AssetList.Name, Damage.Emptied, "is damaged")]
    [InlineData(AssetList.Name, Damage.Nudged, "is damaged")] // a checksum of its own, or it would blame a file that it names
    [InlineData(AssetList.Name, Damage.Piped, "is damaged")]
    [InlineData("Sound/click.wav", Damage.Piped, "is damaged")]
    [InlineData("Image/logo.png", Damage.Endless, "is damaged")]
    [InlineData("Sound/click.wav", Damage.LinkedToScrambled, "is damaged")]
    [InlineData("Font/body_24.glyphs", Damage.LinkedToHalved, "is damaged")]
    [InlineData("Atlas/EffectAtlas.json", Damage.LinkedNowhere, "is missing")]
    [InlineData(AssetList.Name, Damage.LinkedToHalved, "is damaged")]
    [InlineData(AssetList.Name, Damage.LinkedToPipe, "is damaged")]
    [InlineData("Sound/click.wav", Damage.LinkedToPipe, "is damaged")]
    public void Without_a_whole_shipped_file_the_start_names_the_file_and_stops_before_the_window_opens(string file, Damage damage, string fault)
    {
        InstalledAssets.Check(new AssetFolder(Assets));
        Spoil(Path.Join(Assets, file), damage);

        var (code, said) = Start();

        Assert.Equal((1, $"The file assets/{file} {fault}.{Environment.NewLine}"), (code, said));
    }

    [Theory]
    [InlineData("Sound/click.wav")]
    [InlineData(AssetList.Name)]
    public void A_shipped_file_linked_to_a_whole_copy_is_taken(string file)
    {
        Spoil(Path.Join(Assets, file), Damage.LinkedToCopy);

        InstalledAssets.Check(new AssetFolder(Assets));
    }

    [Fact]
    public void A_file_that_the_list_does_not_name_is_let_be()
    {
        File.WriteAllText(Path.Join(Assets, "Sound/notes.txt"), "left here by the player");

        InstalledAssets.Check(new AssetFolder(Assets));
    }

    // The start would refuse such a page; one spoilt while the game runs is only found when a text of that size is first drawn. A
    // page written twice over reads whole up to its last glyph, so only its end tells that it is damaged.
    [Theory]
    [InlineData(Damage.Halved)]
    [InlineData(Damage.Doubled)]
    public void Glyphs_that_cannot_be_read_when_drawn_are_logged_once_and_their_texts_drawn_as_nothing(Damage damage)
    {
        using var game = new TestGame(new DriverOptions { Assets = new AssetFolder(Assets), FirstRun = true });
        Spoil(Path.Join(Assets, "Font/body_24.glyphs"), damage);

        // The consent's summary, with which the game opens, is drawn from that page at one pixel a unit.
        game.Wait(1);
        Assert.True(game.Get("GDPRUI/Root/Summary").ActiveInHierarchy);
        var list = new DrawList();
        for (int frame = 0; frame < 3; frame++)
        {
            game.Frames();
            game.World.Draw(list, pixelScale: 1);
        }

        Assert.Single(game.Errors, error => error.Contains("body_24.glyphs cannot be read"));
        game.AssertLogged("body_24.glyphs cannot be read");
        Assert.DoesNotContain(list.Batches.ToArray(), batch => batch.State.Texture?.Name == "body_24");
    }

    // Spoilt after the start would have refused them, which the tests' own games leave out. The game opens on the consent, plays the
    // click on each button and the music on the menu, draws the menu's pictures, the Honeycomb frame among them, and opens the game
    // that the page in view plays, whose score is drawn in numerals.
    [Theory]
    [InlineData("Sound/jump_ui.wav", Damage.Scrambled)] // the click of every button
    [InlineData("Sound/jump_ui.wav", Damage.CutShort)]
    [InlineData("Sound/gamebgm.wav", Damage.Emptied)]
    [InlineData("Image/logo.json", Damage.Halved)]
    [InlineData("Image/backdrop.half.png", Damage.Overwritten)]
    [InlineData("Image/liu_waikuang.half.png", Damage.Missing)]
    [InlineData("Atlas/CommonAtlas_0.half.png", Damage.Overwritten)]
    [InlineData("Font/numerals.font", Damage.Halved)]
    public void A_sound_picture_or_font_that_cannot_be_read_in_play_is_logged_once_and_played_as_silence_or_drawn_as_nothing(string file, Damage damage)
    {
        Spoil(Path.Join(Assets, file), damage);
        using var game = new TestGame(new DriverOptions { Assets = new AssetFolder(Assets), FirstRun = true, RecordsSound = true });
        string shot = Path.Join(_installation, "shot.png");

        game.Wait(1);
        game.Shot(shot);
        game.Tap("GDPRUI/Root/AcceptBtn");
        Assert.False(game.IsActive(GDPRUI.NAME));
        game.WaitUntil(() => game.IsActive(SignUI.NAME));
        game.Wait(1);
        game.Tap("SignUI/boxbg/OK");
        game.WaitUntil(() => !game.IsShowing(SignUI.NAME), withinSeconds: 3);
        game.Shot(shot);
        game.WaitUntil(() => game.CanTap(PlayInView), withinSeconds: 3);
        game.Tap(PlayInView);
        game.Wait(1);
        game.Shot(shot);

        game.AssertLogged($"The file {Path.Join(Assets, file)} cannot be read, so ");
        Assert.DoesNotContain('\n', Assert.Single(game.Errors));
        Assert.False(game.IsShowing(SignUI.NAME));
        Assert.Equal(GameOneRingModeUINewUI.NAME, game.GameScreen);
        // The start's own setup went on past the music: the clock of the online gifts runs.
        Assert.InRange(Assert.IsType<int>(game.Pref("key_OnlineGiftTime")), 2, 10);
    }

    const string PlayInView = "MenuUINewUI/FadeObj/MiddleObj/GameModeBg/PageView/Viewport/Content/OneRing/Play";

    // Whole JSON or binary that no bake writes, spoilt after the start: each reader tells such a file from a fault of its own.
    [Theory]
    [InlineData("Atlas/EffectAtlas.json", "{ \"pages\": 3 }")]
    [InlineData("Atlas/EffectAtlas.json", "{ \"pages\": {}, \"sprites\": { \"star\": [0, 1, 2, 3, 4, 5, 6] } }")]
    [InlineData("Atlas/EffectAtlas.json", "{ \"pages\": { \"p\": [\"wide\", 8] }, \"sprites\": {} }")]
    [InlineData("Image/logo.json", "[]")]
    [InlineData("Font/numerals.font", "\0\0\0\0\0" + "\0\0\0\0" + "\0\0\0\0" + "\xff\xff\xff\x7f")] // more pages than memory holds
    [InlineData("Font/numerals.font", "\0\0\0\0\0" + "\x02\0\0\0" + "0\0\0\0\0\0" + "0\0\0\0\0\0")] // a character twice
    [InlineData("Font/numerals.font", "\xff\xff\xff\xff\xff")] // no length before the fallback's name
    public void A_file_of_another_shape_in_play_is_logged_once_as_one_that_cannot_be_read(string file, string content)
    {
        using var world = new BareWorld();
        File.WriteAllBytes(Path.Join(Assets, file), System.Text.Encoding.Latin1.GetBytes(content));
        var assets = new AssetFolder(Assets);
        string path = Path.ChangeExtension(file, null);

        IAsset? read = file.EndsWith(".font", StringComparison.Ordinal) ? assets.Load<Font>(path) : assets.Load<SpriteAtlas>(path);

        Assert.NotNull(read);
        Assert.StartsWith($"The file {Path.Join(Assets, file)} cannot be read, so ", Assert.Single(world.Logged));
    }

    [Fact]
    public void A_fault_of_the_games_own_in_reading_a_file_is_not_taken_for_a_spoilt_file() =>
        Assert.Throws<NullReferenceException>(() => SpoiltFile.Read<string>("assets/Sound/click.wav", _ => throw new NullReferenceException(), "", "it is left out"));

    [Fact]
    public void A_sprite_that_no_atlas_holds_is_logged_once_however_often_a_view_names_it_and_play_goes_on()
    {
        const string Classic = "MenuUINewUI/FadeObj/MiddleObj/GameModeBg/PageView/Viewport/Content/Classic";
        string atlas = Path.Join(Assets, "Atlas/CommonAtlas.json");
        var json = JsonNode.Parse(File.ReadAllText(atlas))!;
        Assert.True(json["sprites"]!.AsObject().Remove("button_primary"));
        File.WriteAllText(atlas, json.ToJsonString());

        using var game = new TestGame(new DriverOptions { Assets = new AssetFolder(Assets), Prefs = { ["GameMode"] = 1, ["isClassicTutorialing"] = 0 } });
        game.Wait(4);
        game.AssertLogged("There is no sprite \"button_primary\".");
        Assert.Same(Sprite.None, game.Get<Image>(Classic + "/Play/Face").Sprite);
        game.Tap(Classic);
        game.Wait(1);
        Assert.Equal(0, game.Board.RingCount);
        game.PlayMove();

        Assert.True(game.Board is { State: GamePlayState.Playing, RingCount: > 0 });

        // Back on the menu, which is built again, past the card that leaving brings with its button of that kind, and into a game.
        game.Tap(game.GameScreen + "/TopObj/BackBtn");
        game.CloseAd();
        game.WaitUntil(() => game.IsActive(Classic));
        game.Tap(Classic);
        game.Wait(1);
        Assert.Equal(["There is no sprite \"button_primary\"."], game.Errors);
    }

    static void Spoil(string file, Damage damage)
    {
        byte[] bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case Damage.Missing:
                File.Delete(file);
                break;
            case Damage.Halved:
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case Damage.Emptied:
                File.WriteAllBytes(file, []);
                break;
            case Damage.Scrambled:
                new Random(18).NextBytes(bytes);
                File.WriteAllBytes(file, bytes);
                break;
            case Damage.Doubled:
                File.WriteAllBytes(file, [.. bytes, .. bytes]);
                break;
            case Damage.CutShort:
                File.WriteAllBytes(file, bytes[..30]);
                break;
            case Damage.Swapped:
                File.Copy(Path.Join(Path.GetDirectoryName(file), "../Image/window_icon.png"), file, overwrite: true);
                break;
            case Damage.Overwritten:
                int length = Math.Min(4096, bytes.Length / 2);
                new Random(18).NextBytes(bytes.AsSpan((bytes.Length - length) / 2, length));
                File.WriteAllBytes(file, bytes);
                break;
            case Damage.Nudged:
                bytes[bytes.Length / 2] ^= 1;
                File.WriteAllBytes(file, bytes);
                break;
            case Damage.Piped:
                File.Delete(file);
                Saves.NamedPipe.Make(file);
                break;
            case Damage.Endless:
                File.Delete(file);
                File.CreateSymbolicLink(file, "/dev/zero");
                break;
            case Damage.LinkedToCopy:
                string copy = LinkElsewhere(file, bytes);
                File.CreateSymbolicLink(copy + ".link", copy);
                File.CreateSymbolicLink(file, copy + ".link");
                break;
            case Damage.LinkedToScrambled:
                new Random(18).NextBytes(bytes);
                File.CreateSymbolicLink(file, LinkElsewhere(file, bytes));
                break;
            case Damage.LinkedToHalved:
                File.CreateSymbolicLink(file, LinkElsewhere(file, bytes[..(bytes.Length / 2)]));
                break;
            case Damage.LinkedNowhere:
                File.CreateSymbolicLink(file, LinkElsewhere(file, bytes) + ".gone");
                break;
            case Damage.LinkedToPipe:
                string pipe = LinkElsewhere(file, []);
                File.Delete(pipe);
                Saves.NamedPipe.Make(pipe);
                File.CreateSymbolicLink(file, pipe);
                break;
        }
    }

    // Takes the shipped file away and writes the bytes in a folder beside the installation's assets, where a package shares them.
    static string LinkElsewhere(string file, byte[] bytes)
    {
        string copy = file.Replace("/assets/", "/shared/", StringComparison.Ordinal);
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.WriteAllBytes(copy, bytes);
        File.Delete(file);
        return copy;
    }

    /// <summary>The start, which fails if it waits on a pipe.</summary>
    (int Code, string Said) Start()
    {
        var errors = new AlarmLog();
        int code = Saves.NamedPipe.Within(TimeSpan.FromMinutes(1), "The start",
            () => Program.Run(() => new AssetFolder(Assets), Path.Join(_installation, "save"), refusal => errors.WriteLine(refusal.Line), errors),
            Directory.EnumerateFiles(_installation, "*", SearchOption.AllDirectories).Where(file => new FileInfo(file).Length == 0));
        return (code, errors.ToString());
    }
}
