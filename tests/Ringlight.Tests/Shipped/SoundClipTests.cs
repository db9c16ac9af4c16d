/*
 * Measures the shipped sound files as numbers, to catch clips that are silent, too loud,
 * duplicated or likely to click. The static fields read the whole folder once, as samples between
 * -1 and 1, and split it into the music and the effects. The tests then compare peak, power (the
 * mean square), length and the sharpest edge found by Clicks.
 */
using System.Runtime.InteropServices;
using static Ringlight.Tests.Clicks;

namespace Ringlight.Tests.Shipped;

public class SoundClipTests
{
    /// <summary>
    /// The three fields initialise in the order written: Music searches Clips, and Effects needs
    /// both.
    /// </summary>
    static readonly Clip[] Clips = [.. Directory.GetFiles(ShippedFiles.At("assets/Sound")).Select(Clip.Read)];
    static readonly Clip Music = Clips.Single(clip => clip.Name == "gamebgm");
    static readonly Clip[] Effects = [.. Clips.Except([Music])];

    [Fact]
    public void Every_clip_is_audible_centred_and_unlike_the_others()
    {
        Assert.All(Clips, clip =>
        {
            Assert.InRange(clip.Peak, 0.05, 0.5);
            Assert.InRange(clip.Samples.Average(), -0.0005, 0.0005);
        });
        Assert.Distinct(Clips.Select(clip => (clip.Samples.Length, clip.Power)));
    }

    /// <summary>
    /// The 64 zeros on either side stand for silence, so a clip that begins or ends away from zero
    /// shows up as an edge.
    /// </summary>
    [Fact]
    public void No_effect_clicks_as_it_starts_plays_or_ends() =>
        Assert.All(Effects, clip => Assert.InRange(SharpestEdge([.. new double[64], .. clip.Samples, .. new double[64]]), 0, 0.0005));

    /// <summary>
    /// Adding the five highest peaks covers the worst case, in which they coincide: five peaks of
    /// 0.2 just reach 1.
    /// </summary>
    [Fact]
    public void Any_five_effects_at_once_stay_within_full_scale() =>
        Assert.InRange(Effects.Select(clip => clip.Peak).OrderDescending().Take(5).Sum(), 0, 1);

    [Theory]
    [InlineData("pickup_ring")]
    [InlineData("putdown_ring")]
    [InlineData("impact_ring")]
    [InlineData("break_ring")]
    [InlineData("fly_gold_end")]
    public void A_clip_that_plays_all_the_time_is_short_and_still_heard_over_the_music(string name)
    {
        var clip = Clips.Single(clip => clip.Name == name);
        Assert.InRange(clip.Seconds, 0.05, 0.35);
        Assert.True(clip.Power > Music.Power);
    }

    [Fact]
    public void The_music_is_long_and_joins_its_own_start_without_a_click_or_a_gap()
    {
        Assert.InRange(Music.Seconds, 30, 90);
        // Repeating the first 64 samples after the last puts the seam of the loop inside the
        // measured stretch.
        Assert.InRange(SharpestEdge([.. Music.Samples, .. Music.Samples[..64]]), 0, 0.00003);
        // Each side of the seam needs a twentieth of the average power, or the loop would seem to
        // pause.
        Assert.All([Music.Samples[^2000..], Music.Samples[..2000]], side => Assert.True(side.Average(x => x * x) > Music.Power / 20));
    }

    sealed class Clip(string name, int rate, double[] samples)
    {
        public string Name => name;
        public double[] Samples => samples;
        public double Seconds => (double)samples.Length / rate;
        public double Peak => samples.Max(Math.Abs);
        public double Power => samples.Average(x => x * x);

        public static Clip Read(string file)
        {
            // Reads fixed offsets of a plain WAV header: channels at 22, rate at 24, bits at 34
            // and samples from 44. An extra chunk before the data would be taken for sound.
            var wav = File.ReadAllBytes(file);
            Assert.Equal((Channels: 1, Bits: 16), (BitConverter.ToInt16(wav, 22), BitConverter.ToInt16(wav, 34)));
            var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(44)).ToArray();
            return new Clip(Path.GetFileNameWithoutExtension(file), BitConverter.ToInt32(wav, 24), [.. samples.Select(x => x / 32768.0)]);
        }

        public override string ToString() => name;
    }
}
