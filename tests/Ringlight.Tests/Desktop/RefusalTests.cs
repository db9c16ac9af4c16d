using System.Text;
using Ringlight.Desktop;
using Ringlight.Tests.Engine;

namespace Ringlight.Tests.Desktop;

/// <summary>What a refused start tells the player in its box, and what it leaves to standard error.</summary>
public sealed class RefusalTests : IDisposable
{
    readonly BareWorld _world = new();
    readonly string _save = Directory.CreateTempSubdirectory("ringlight-").FullName;

    public void Dispose()
    {
        _world.Dispose();
        Directory.Delete(_save, recursive: true);
    }

    // Each as the start meets it. The box is no wider than a short line, and says what helps where installing again does.
    [Theory]
    [InlineData("table", "The file assets/Config/ItemData.json is damaged.\n\nInstall the game again.", "at line 3 ($[0])")]
    [InlineData("settings", "The file assets/settings.json is damaged.\n\nInstall the game again.", "LineNumber: 0")]
    [InlineData("atlas", "The file assets/Atlas/CommonAtlas_0.half.png\nis damaged.\n\nInstall the game again.", null)]
    [InlineData("second copy", "Ringlight is already running with this save.", null)]
    public void The_box_says_in_short_lines_what_is_wrong_and_what_helps_and_only_standard_error_has_the_detail(
        string start, string box, string? detail)
    {
        var refusal = Assert.Throws<StartupException>(Starts(start));

        Assert.Equal(box, Refusal.Text(refusal));
        Assert.All(box.Split('\n'), line => Assert.True(line.Length <= Refusal.LineLength || !line.Contains(' '), line));
        Assert.DoesNotContain('\n', refusal.Line);
        if (detail is null)
        {
            Assert.Equal(refusal.Message, refusal.Line);
        }
        else
        {
            Assert.StartsWith(refusal.Message.TrimEnd('.') + ": ", refusal.Line);
            Assert.Contains(detail, refusal.Line);
        }
    }

    // About the limit of 48 characters, and the lines made even: as many as the limit needs, each as short as that many allow, and
    // a word longer than a line on a line of its own.
    [Theory]
    [InlineData("The file assets/Sound/click.wav cannot be read.", "The file assets/Sound/click.wav cannot be read.")]
    [InlineData("The file assets/Sound/click.wav cannot be found.", "The file assets/Sound/click.wav cannot be found.")]
    [InlineData("The file assets/Sound/click.wav cannot be opened.", "The file assets/Sound/click.wav\ncannot be opened.")]
    [InlineData("The files assets/Sound/click.wav and jump_ui.wav are damaged, and assets/Sound/coin.wav is gone.",
        "The files assets/Sound/click.wav and jump_ui.wav\nare damaged, and assets/Sound/coin.wav is gone.")]
    [InlineData("The game cannot start, since the file assets/Font/numerals.font is damaged.",
        "The game cannot start, since the file\nassets/Font/numerals.font is damaged.")]
    [InlineData("The file assets/Sound/jump_ui.wav and the file assets/Sound/click.wav are both damaged, so neither plays.",
        "The file assets/Sound/jump_ui.wav\nand the file assets/Sound/click.wav\nare both damaged, so neither plays.")]
    [InlineData("The file assets/Config/Achievements/Classic/Rings/AchievementData.json is damaged.",
        "The file\nassets/Config/Achievements/Classic/Rings/AchievementData.json\nis damaged.")]
    public void A_sentence_near_the_limit_is_broken_into_even_lines_of_at_most_48_characters(string sentence, string box)
    {
        string told = Refusal.Text(new StartupException(sentence));

        Assert.Equal(box, told);
        Assert.Equal(sentence, told.Replace('\n', ' '));
        Assert.All(told.Split('\n'), line => Assert.True(line.Length <= 48 || !line.Contains(' '), line));
    }

    Action Starts(string start) => start switch
    {
        "table" => () =>
        {
            Damage("Config/ItemData", "[\n  { \"ID\": 1,\n  }\n]");
            ConfigManager.Instance.LoadConfig();
        }
        ,
        "settings" => () =>
        {
            Damage("settings", "{ \"appId\": ");
            _ = PlatformSettings.Current;
        }
        ,
        "atlas" => () => InstalledAssets.Check(new AssetFolder(HalvedPage())),
        "second copy" => () =>
        {
            using var first = SaveLock.Take(_save, TextWriter.Null);
            SaveLock.Take(_save, TextWriter.Null);
        }
        ,
        _ => throw new ArgumentException(start),
    };

    static void Damage(string path, string json) => AssetStore.Register(path, new DataFile(path, Encoding.UTF8.GetBytes(json)));

    // An installation whose atlases and list of files are the shipped ones, and one of whose pages is cut short. The list names the
    // atlases first, so the page is found before the files that are left out.
    string HalvedPage()
    {
        string atlases = Path.Join(_save, "assets", "Atlas");
        Directory.CreateDirectory(atlases);
        File.Copy(Path.Join(ShippedFiles.Assets.Root, AssetList.Name), Path.Join(_save, "assets", AssetList.Name));
        foreach (string file in Directory.GetFiles(Path.Join(ShippedFiles.Assets.Root, "Atlas")))
            File.Copy(file, Path.Join(atlases, Path.GetFileName(file)));
        string page = Path.Join(atlases, "CommonAtlas_0.half.png");
        File.WriteAllBytes(page, File.ReadAllBytes(page)[..1000]);
        return Path.GetDirectoryName(atlases)!;
    }
}
