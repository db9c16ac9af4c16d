using Ringlight.Desktop;
using Ringlight.Providers;

namespace Ringlight.Tests.Desktop;

/// <summary>The sound of a whole game as the speakers would play it: its clears, praise, revive, result and the music going round.</summary>
public sealed class PlayedMixTests
{
    const int Rate = Mixer.SampleRate;

    static readonly Lazy<(float[] Mix, List<(AudioClip Clip, float Volume, bool Loops, int Start)> Played)> Game = new(Play);

    [Fact]
    public void The_mix_never_clips_and_never_clicks()
    {
        var (mix, _) = Game.Value;
        Assert.InRange(mix.Max(MathF.Abs), 0.05f, 0.95f + 1e-4f);
        Assert.InRange(SharpestEdge(mix), 0, 0.001);
    }

    [Fact]
    public void Every_clip_is_heard_and_none_is_ousted_by_the_crowd()
    {
        var (_, played) = Game.Value;
        Assert.Contains(played, sound => sound.Clip.Name == "break_ring");
        Assert.All(played, sound => Assert.True(sound.Volume >= 0.2f, $"{sound.Clip.Name} plays at {sound.Volume}"));

        // A clip that sounds while 32 others do is dropped by the mixer.
        int mostAtOnce = played.Max(sound => played.Count(other =>
            other.Start <= sound.Start && (other.Loops || other.Start + other.Clip.Length * Rate > sound.Start)));
        Assert.InRange(mostAtOnce, 1, IAudioOutput.MostVoices);
    }

    [Fact]
    public void The_music_comes_round_without_a_seam()
    {
        var (mix, played) = Game.Value;
        var music = played.Single(sound => sound.Loops);
        int seam = music.Start + (int)(music.Clip.Length * Rate);
        Assert.True(seam + Rate < mix.Length, "The game ended before the music came round.");

        float[] join = mix[(seam - Rate / 10)..(seam + Rate / 10)];
        Assert.InRange(SharpestEdge(join), 0, 0.001);
        Assert.True(join.Average(sample => sample * sample) > 1e-5, "The music falls silent where it joins its start.");
    }

    /// <summary>Plays a Classic game with a revive to its result screen, and on until the music has come round once.</summary>
    static (float[], List<(AudioClip, float, bool, int)>) Play()
    {
        // A video would send the game to the background, which holds the music, so the revive is paid with items.
        using var game = new TestGame(new DriverOptions { RecordsSound = true, Prefs = { ["ReviveItemCount"] = 3 } });
        game.Services.Ads = AdsMode.NoFill;
        game.StartMode(GameMode.Classic);
        game.PlayUntilGameOver();
        game.WaitUntil(() => game.CanTap("MessageBoxUI/Root/NextBtn"));
        game.Tap("MessageBoxUI/Root/NextBtn");
        game.Wait(1);
        game.PlayUntilGameOver();
        game.Wait(12);
        Assert.True(game.IsShowing(GameOverUINewUI.NAME));
        while (game.Host.Recording.Count < 75 * Rate)
            game.Wait(1);
        return ([.. game.Host.Recording], [.. game.Host.Played]);
    }

    static double SharpestEdge(float[] mix) => Clicks.SharpestEdge([.. mix.Select(sample => (double)sample)]);
}
