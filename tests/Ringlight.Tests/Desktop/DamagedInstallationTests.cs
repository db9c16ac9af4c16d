using System.Text.Json.Nodes;
using Ringlight.Desktop;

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

    // There is no display in the tests, so a start that went on as far as the window would end with another sentence.
    [Theory]
    [InlineData("Atlas/EffectAtlas.json", false, "is missing")]
    [InlineData("Atlas/CommonAtlas_0.half.png", false, "is missing")]
    [InlineData("Atlas/CommonAtlas.json", true, "is damaged")]
    [InlineData("Font/body.font", false, "is missing")]
    [InlineData("Font/numerals_96.glyphs", false, "is missing")]
    [InlineData("Font/showcardgothic.font", true, "is damaged")]
    [InlineData("Font/mljxx.font", false, "is missing")] // only fallen back on, for the characters that the others lack
    public void Without_an_atlas_or_a_font_the_start_names_the_file_and_stops_before_the_window_opens(string file, bool cut, string fault)
    {
        RequiredAssets.Check(new AssetFolder(Assets));
        string path = Path.Join(Assets, file);
        if (cut)
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..^(int)(new FileInfo(path).Length / 2)]);
        else
            File.Delete(path);

        var (code, said) = Start();

        Assert.Equal((1, $"The file assets/{file} {fault}.{Environment.NewLine}"), (code, said));
    }

    [Fact]
    public void A_sprite_that_no_atlas_holds_is_logged_and_play_goes_on()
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
    }

    (int Code, string Said) Start()
    {
        var errors = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(errors);
        try
        {
            return (Program.Run(() => new AssetFolder(Assets), Path.Join(_installation, "save")), errors.ToString());
        }
        finally
        {
            Console.SetError(standardError);
        }
    }
}
