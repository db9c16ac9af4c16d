/*
 * Exercises the sound manager in a bare world, reading the log of started clips and the audio
 * sources under the manager's node. The constructor initializes the shared manager for each test,
 * after the base class has set up the scene and the scheduler pump. Fades and the return of
 * sources need time to pass, so the tests step the scene by frames or seconds before they look.
 */
namespace Ringlight.Tests.Game.UI;

public sealed class SoundManagerTests : WidgetScene
{
    public SoundManagerTests() => Sound.Initialize();

    static SoundManager Sound => SoundManager.Instance;
    /// <summary>
    /// Sources on inactive nodes are left out, so this lists those in use and not the whole pool.
    /// </summary>
    static List<AudioSource> Busy => [.. Sound.Node.GetInChildren<AudioSource>()];

    /// <summary>
    /// At sixty frames a second, six frames make just a tenth of a second and are still refused, so
    /// every second play gets through: 3 of 6. Seven frames are about 0.117 seconds, and all six
    /// are accepted.
    /// </summary>
    [Theory]
    [InlineData(4, 3)]
    [InlineData(6, 3)]
    [InlineData(7, 6)]
    public void A_clip_is_refused_for_a_tenth_of_a_second_after_its_last_accepted_play(int framesApart, int playsOfSix)
    {
        for (int i = 0; i < 6; i++)
        {
            Sound.PlayerSound("click");
            Scene.Frames(framesApart);
        }
        Assert.Equal(playsOfSix, Scene.Sounds.Count);
    }

    [Fact]
    public void The_pool_grows_by_four_and_takes_a_source_back_a_second_after_its_clip()
    {
        var clips = new[] { "click", "Boom", "Cheer", "buy" }.Select(name => ResourceManager.Instance.LoadAudioClip(name)!).ToList();
        clips.ForEach(clip => Sound.PlayerSound(clip.Name));
        // Four clips at once outrun the three sources there at first, and one growth by four makes
        // seven.
        Assert.Equal(7, Sound.Node.Children.Count);

        // Just before the shortest clip's extra second is over, all four sources are still taken.
        Scene.Wait(clips.Min(clip => clip.Length) + 0.95f);
        Assert.Equal(4, Busy.Count);
        Scene.Wait(clips.Max(clip => clip.Length) + 0.1f);
        Assert.Empty(Busy);
    }

    [Fact]
    public void Switching_off_fades_the_music_lets_effects_finish_and_is_stored()
    {
        Sound.PlayerBG("GameBgm");
        Sound.PlayerBG("GameBgm");
        Sound.PlayerSound("Cheer", 0.6f);
        Scene.Frames(2);
        var music = Busy.Single(source => source.Loop);

        Sound.SetMusicMute(true);
        Sound.PlayerSound("click");
        Scene.Frames(3);
        // The music is half-way down after three frames and gone after six, while the effect keeps
        // its own volume of 0.6.
        Assert.Equal(0.5f, music.Volume, 0.01f);
        Scene.Frames(3);

        Assert.Equal(0.6f, Assert.Single(Busy).Volume);
        Assert.Equal(["gamebgm", "cheer"], Scene.Sounds);
        // The default of 1 makes the check fail if nothing was stored.
        Assert.Equal(0, Prefs.GetFloat("LOCAL_KEY_MUSIC", 1));
    }

    [Fact]
    public void Music_asked_for_in_a_silent_run_fades_in_when_the_switch_goes_on()
    {
        Prefs.SetFloat("LOCAL_KEY_MUSIC", 0);
        Sound.Initialize();
        Sound.PlayerBG("GameBgm");
        Assert.Empty(Scene.Sounds);

        Sound.SetMusicMute(false);
        Scene.Frames(3);
        Assert.Equal(0.5f, Assert.Single(Busy).Volume, 0.01f);
        Scene.Wait(60);

        Assert.Equal(1, Assert.Single(Busy).Volume);
        Assert.Equal(1, Prefs.GetFloat("LOCAL_KEY_MUSIC"));
    }

    [Fact]
    public void Music_that_restarted_during_its_fade_out_can_still_be_stopped()
    {
        Sound.PlayerBG("GameBgm");
        Sound.SetMusicMute(true);
        // Both switches fall in the same frame, so the music restarts while its fade-out is
        // pending, and the stop must still find it.
        Sound.SetMusicMute(false);
        Sound.StopMusic("GameBgm");
        Scene.Wait(0.2f);
        Assert.Empty(Busy);
    }

    [Fact]
    public void Music_does_not_inherit_the_pitch_of_its_sources_last_sound()
    {
        Sound.PlayerSound("click", pitch: 2);
        var source = Sound.mMainAudioSource!;
        Scene.Wait(3);
        Sound.PlayerBG("GameBgm");
        // Loop being true on this very source shows that the music reused it, which gives the
        // pitch check its meaning.
        Assert.Equal((true, 1), (source.Loop, source.Pitch));
    }

    [Fact]
    public void A_missing_clip_takes_no_source_and_no_music_is_no_error()
    {
        Sound.SetMusicMute(false);
        Assert.Empty(Scene.Logged);

        Sound.PlayerSound("none");
        Sound.PlayerBG("none");
        Assert.Empty(Busy);
    }

    [Fact]
    public void Sound_is_held_until_every_holder_has_let_go()
    {
        Sound.IncrementMuteCounter();
        Sound.IncrementMuteCounter();
        Sound.DecrementMuteCounter();
        Assert.True(AudioListener.Paused);
        Sound.DecrementMuteCounter();
        Assert.False(AudioListener.Paused);
    }

    [Theory]
    [InlineData(2f, 5)]
    [InlineData(0.95f, 2)]
    public void A_firework_swooshes_bangs_and_crackles_until_it_is_switched_off(float seconds, int crackles)
    {
        var style = new ParticleStyle("fx_glow") { Burst = 3, Life = 0.5f };
        var firework = Scene.Add(Particles.Emitter("Firework", style).With<EffectSoundPlay>());
        Scene.Wait(seconds);
        firework.Require<EffectSoundPlay>().Enabled = false;
        // The extra second would let further crackles into the log if switching off did not stop
        // them.
        Scene.Wait(1);

        Assert.StartsWith("fireworks_swoosh", Scene.Sounds[0]);
        var afterLaunch = Scene.Sounds.SkipWhile(name => name.Contains("swoosh"));
        Assert.Equal(["boom", .. Enumerable.Repeat("fireworks_crackle", crackles)], afterLaunch);
    }
}
