/*
 * Plays generated clips through an AudioSource and reads the mix back from the Stage as numbers.
 * Steady clips hold one level, so the last sample of a read tells which sounds are still in the
 * mix, as their levels add up. Swell clips begin in silence, so a jump found by LargestStep comes
 * from the mix and not from the clip. Each Read carries on where the last one ended, which makes
 * the reads the clock of a test.
 */
namespace Quellory.Engine.Tests;

public class AudioTests : StageTest
{
    private const int Channels = AudioClip.Channels;

    // Frames enough for any fade or look-ahead of the mix to have passed.
    private const int Settled = 2000;

    [Fact]
    public void One_shots_overlap_a_loop_that_goes_on_until_it_is_stopped()
    {
        var source = new AudioSource { Clip = Steady(0.5f, length: 2 * Settled), Loops = true };
        Load(source.At(Place.Fill));
        source.Play();
        Read(Settled);
        source.PlayOneShot(Steady(0.125f, length: 2 * Settled));
        source.PlayOneShot(Steady(0.125f, length: 4 * Settled));

        // All three sound: 0.5 + 0.125 + 0.125. The one-shots last 2 and 4 times Settled, so the
        // reads that end at 3 and 5 times Settled find 0.625 and 0.5. The loop's clip has started
        // over by then.
        Assert.Equal(0.75, Read(Settled)[^1]);
        Assert.Equal(0.625, Read(2 * Settled)[^1]);
        Assert.Equal(0.5, Read(2 * Settled)[^1]);
        source.Stop();
        Assert.Equal(0, Read(Settled)[^1]);
    }

    [Fact]
    public void Every_start_and_end_is_a_fade_even_of_a_sound_dropped_for_a_new_one()
    {
        const float Level = 0.05f;
        var source = new AudioSource { Clip = Steady(Level, length: 100 * Settled), Loops = true };
        Load(source.At(Place.Fill));

        source.Play();
        var samples = new List<double>(Read(Settled));
        for (int i = 0; i < 17; i++)
        {
            source.PlayOneShot(Swell(Level, length: 100 * Settled));
            samples.AddRange(Read(Settled));
        }
        source.Stop();
        samples.AddRange(Read(Settled));

        Assert.InRange(LargestStep(samples), 0, Level / 50);
        // The last Settled frames follow the Stop, so this is the last sample before it. The loop
        // and 17 one-shots make 18 sounds, yet the level is that of 16: two were dropped.
        Assert.Equal(16 * Level, samples[^(Settled * Channels + 1)], 3);
    }

    [Theory]
    [InlineData(16, 0.25f)]
    [InlineData(2, 0.6f)]
    [InlineData(5, 0.2f)]
    public void Sounds_that_would_sum_past_full_scale_are_brought_down_together(int count, float level)
    {
        var source = new AudioSource();
        Load(source.At(Place.Fill));
        for (int i = 0; i < count; i++)
            source.PlayOneShot(Steady(level, length: 10 * Settled));

        // Unscaled, the cases would add up to 4, 1.2 and about 1.
        Assert.InRange(Read(5 * Settled).Max(Math.Abs), 0.8, 0.95);
    }

    [Fact]
    public void A_sound_that_does_not_reach_full_scale_is_left_as_it_is()
    {
        var source = new AudioSource();
        Load(source.At(Place.Fill));
        source.PlayOneShot(Steady(0.25f, length: 10 * Settled));
        source.PlayOneShot(Steady(0.5f, length: 10 * Settled));

        Assert.All(Read(5 * Settled).Skip(Settled), sample => Assert.Equal(0.75, sample));
    }

    [Fact]
    public void A_pause_drops_the_one_shots_and_holds_the_loop_which_comes_back_in_a_fade()
    {
        var source = new AudioSource { Clip = Steady(0.25f, length: 100 * Settled), Loops = true };
        Load(source.At(Place.Fill));
        source.Play();
        source.PlayOneShot(Swell(0.125f, length: 100 * Settled));
        Assert.Equal(0.375, Read(Settled * 2)[^1]);

        object reason = new();
        Stage.Pause(reason);
        var paused = Read(Settled);
        Stage.Resume(reason);
        var resumed = Read(Settled);

        Assert.Equal(0, paused[^1]);
        Assert.InRange(resumed[0], 0, 0.01);
        // The loop alone; with the one-shot it would be 0.375 again.
        Assert.Equal(0.25, resumed[^1]);
        Assert.InRange(LargestStep([.. paused, .. resumed]), 0, 0.005);
    }

    private static AudioClip Steady(float level, int length) =>
        Rendered(Enumerable.Repeat((short)(level * short.MaxValue), length * Channels));

    /// <summary>Rises from silence over its first thousand frames, as a real sound begins.</summary>
    private static AudioClip Swell(float level, int length) =>
        Rendered(Enumerable.Range(0, length * Channels)
            .Select(i => (short)(level * short.MaxValue * Math.Min(1, i / Channels / 1000.0))));

    private static AudioClip Rendered(IEnumerable<short> samples)
    {
        short[] all = [.. samples];
        var clip = new AudioClip("test", () => all);
        // Asks for the samples now, before a source plays the clip.
        _ = clip.Samples;
        return clip;
    }

    /// <summary>The largest change from one frame to the next: a sound cut or begun without a fade shows as a jump.</summary>
    private static double LargestStep(IReadOnlyList<double> samples) =>
        samples.Zip(samples.Skip(Channels)).Max(pair => Math.Abs(pair.Second - pair.First));

    private double[] Read(int frames)
    {
        float[] samples = new float[frames * Channels];
        Stage.Audio.Read(samples);
        // Rounded, because a level loses a little as a short: 0.5 becomes 16383 of 32767, which
        // would fail an exact comparison.
        return [.. samples.Select(sample => Math.Round(sample, 3))];
    }
}
