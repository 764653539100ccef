namespace Quellory.Engine.Tests;

public class AudioTests : StageTest
{
    [Fact]
    public void One_shots_overlap_a_loop_that_goes_on_until_it_is_stopped()
    {
        var source = new AudioSource { Clip = Steady(0.5f, length: 2), Loops = true };
        Load(source.At(Place.Fill));
        source.Play();
        source.PlayOneShot(Steady(0.125f, length: 2));
        source.PlayOneShot(Steady(0.125f, length: 4));

        Assert.Equal([0.75, 0.75, 0.625, 0.625, 0.5, 0.5], Read(6));
        source.Stop();
        Assert.Equal([0, 0], Read(2));
    }

    private static AudioClip Steady(float level, int length)
    {
        var clip = new AudioClip("steady", () => [.. Enumerable.Repeat((short)(level * short.MaxValue), length)]);
        _ = clip.Samples;
        return clip;
    }

    private IEnumerable<double> Read(int count)
    {
        float[] samples = new float[count];
        Stage.Audio.Read(samples);
        return samples.Select(sample => Math.Round(sample, 3));
    }
}
