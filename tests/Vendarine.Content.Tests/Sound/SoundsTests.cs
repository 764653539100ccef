/*
 * Measures the 16-bit samples of the clips themselves, before any mixing. Peak gives the largest
 * absolute sample and Decibels the average loudness, and the tests compare effects with each other
 * and with the music.
 */
namespace Vendarine.Content.Tests;

public class SoundsTests
{
    /// <summary>
    /// Samples of the channels alternate, so a second holds the rate times the number of channels.
    /// </summary>
    private const int SamplesPerSecond = AudioClip.SampleRate * AudioClip.Channels;

    private static AudioClip[] Effects => [Sounds.Press, Sounds.Swipe, Sounds.Success, Sounds.Purchase, Sounds.Booster];

    [Fact]
    public void EffectsAreEvenlyLoudAndTheMusicSitsUnderThem()
    {
        double[] levels = [.. Effects.Select(clip => Decibels(clip.Samples))];

        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
        Assert.InRange(levels.Min() - Decibels(Sounds.Music.Samples), 6, 14);
    }

    /// <summary>
    /// Adds the two peaks as if they fell on the same sample, which is the worst case for one
    /// effect over the music.
    /// </summary>
    [Fact]
    public void NoEffectClipsEvenOverTheMusic() =>
        Assert.All(Effects, clip => Assert.InRange(Peak(clip.Samples) + Peak(Sounds.Music.Samples), 1, short.MaxValue - 1));

    [Fact]
    public void EffectsStartAndEndInSilence() =>
        Assert.All(Effects, clip => Assert.InRange(Peak([.. clip.Samples[..4], .. clip.Samples[^4..]]), 0, 8));

    [Fact]
    public void MusicPlaysForAMinuteWithoutAGap()
    {
        short[] music = Sounds.Music.Samples;

        Assert.Equal(60 * SamplesPerSecond, music.Length);
        // A silent second measures minus infinity and so falls outside the range.
        Assert.All(music.Chunk(SamplesPerSecond), second => Assert.InRange(Decibels(second) - Decibels(music), -6, 6));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void MusicCarriesOnSmoothlyOverItsSeam(int channel)
    {
        short[] music = Sounds.Music.Samples;
        // Two channels alternate, so channel 0 ends at the 4th and 2nd samples from the end and
        // channel 1 at the 3rd and last.
        short beforeLast = music[^(4 - channel)], last = music[^(2 - channel)], first = music[channel];

        // Carries the last step on in a straight line: after 100 and 110 it expects 120, and the
        // first sample may lie from 112 to 128.
        int expected = last + (last - beforeLast);
        Assert.InRange(first, expected - 8, expected + 8);
    }

    /// <summary>
    /// The cast comes first because Math.Abs throws for a short of -32768, which has no positive
    /// counterpart.
    /// </summary>
    private static int Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample));

    /// <summary>
    /// Ten times the logarithm of the mean square: a steady 1000 gives 60.
    /// </summary>
    private static double Decibels(short[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));
}
