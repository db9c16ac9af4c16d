/*
 * Plays shipped clips through a mixer with no device behind it, so time passes only as the tests
 * ask for samples. Voices and their places in the clips carry over from one buffer to the next,
 * which makes the order of the calls part of each check.
 */
using Ringlight.Desktop;

namespace Ringlight.Tests.Desktop;

public sealed class MixerTests
{
    static readonly AssetFolder Assets = ShippedAssets.Find();
    static readonly AudioClip Phrase = Assets.Load<AudioClip>("Sound/good")!;
    static readonly AudioClip Music = Assets.Load<AudioClip>("Sound/GameBgm")!;

    readonly Mixer _mixer = new();

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void A_clip_lasts_its_length_at_its_pitch(float pitch)
    {
        _mixer.Play(Phrase, 1, pitch, loop: false);
        int milliseconds = 0;
        // Each buffer is one millisecond and the mixer answers false once no voice is left, so the
        // count is the playing time to within a buffer or so.
        while (_mixer.Mix(new float[Mixer.SampleRate / 1000]))
            milliseconds++;
        Assert.Equal(Phrase.Length / pitch, milliseconds / 1000f, 0.002f);
    }

    [Fact]
    public void A_pause_holds_the_place_and_a_loop_comes_round()
    {
        _mixer.Play(Phrase, 1, 1, loop: true);
        float[] first = Mix(0.2f);
        _mixer.Paused = true;
        Mix(5);
        Assert.Equal(0, Peak(Mix(1)));
        _mixer.Paused = false;

        // The pause began with a fade of 8 ms.
        Mix(Phrase.Length - 0.208f);
        // The phrase stood at 0.2 s plus the 0.008 s of fade, so it has just come round, and 2400
        // samples are its first 0.05 s.
        Assert.Equal(Peak(first[..2400]), Peak(Mix(0.05f)), 0.02f);
    }

    [Fact]
    public void Volume_scales_a_voice_and_a_stop_fades_it_without_a_click()
    {
        _mixer.Play(Phrase, 1, 1, loop: false);
        // The phrase must end within these two seconds, or it would still sound under the quieter
        // voice.
        float loud = Peak(Mix(2));

        int voice = _mixer.Play(Phrase, 0.25f, 1, loop: false);
        Assert.Equal(loud / 4, Peak(Mix(0.3f)), 0.001f);
        _mixer.Stop(voice);
        float[] fade = Mix(0.02f);
        Assert.InRange(Array.FindLastIndex(fade, sample => sample != 0), 48, 480);
        Assert.False(_mixer.Mix(fade));
    }

    [Fact]
    public void A_flood_of_clips_neither_clips_nor_ousts_the_music()
    {
        _mixer.Play(Music, 1, 1, loop: true);
        for (int i = 0; i < 3 * IAudioOutput.MostVoices; i++)
            _mixer.Play(Phrase, 1, 1, loop: false);
        Assert.InRange(Peak(Mix(2)), 0.9f, 0.96f);
        // The phrases are over by now, so only the looping music can still be heard.
        Assert.True(Peak(Mix(2)) > 0.02f);
    }

    static float Peak(float[] samples) => samples.Max(MathF.Abs);

    float[] Mix(float seconds)
    {
        float[] samples = new float[(int)(seconds * Mixer.SampleRate)];
        _mixer.Mix(samples);
        return samples;
    }
}
