namespace Vendarine.Content.Tests;

/// <summary>The game's own sounds as the player hears them: through the mixer, in crowds, across a minimise.</summary>
public sealed class MixTests : IDisposable
{
    private const int FramesPerMillisecond = AudioClip.SampleRate / 1000;

    private readonly HeadlessGame m_Game = HeadlessGame.StartInWorld();

    public MixTests()
    {
        foreach (var clip in new[] { Sounds.Purchase, Sounds.Booster, Sounds.Music })
            _ = clip.Samples;
    }

    public void Dispose() => m_Game.Dispose();

    /// <summary>The sound, how many, how far apart, and after how much music (none: the music is off).</summary>
    public static TheoryData<string, int, int, int?> Crowds => new()
    {
        { nameof(Sounds.Purchase), 30, 15, 5000 },
        { nameof(Sounds.Purchase), 30, 15, null },
        { nameof(Sounds.Booster), 16, 0, 0 },
        { nameof(Sounds.Booster), 16, 0, null },
    };

    /// <summary>
    /// The sounds start as a sound device hears them: at the first block of samples that it asks for after each press,
    /// so that two presses in one block start together.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crowds))]
    public void ACrowdOfSoundsNeverReachesFullScale(string sound, int count, int millisecondsApart, int? music)
    {
        const int BlockFrames = 1024;
        SettingsHolder.Instance.MusicOn = music is not null;
        Read(music ?? 0);

        var samples = new List<float>();
        for (int played = 0, frame = 0; frame < 3 * AudioClip.SampleRate; frame += BlockFrames)
        {
            for (; played < count && played * millisecondsApart * FramesPerMillisecond <= frame; played++)
            {
                if (sound == nameof(Sounds.Purchase))
                    AudioManager.Instance.PlayPurchase();
                else
                    AudioManager.Instance.PlayBooster();
            }
            samples.AddRange(ReadFrames(BlockFrames));
        }

        Assert.InRange(samples.Max(Math.Abs), 0.3f, 0.95f);
    }

    [Fact]
    public void ASoundCutShortByAMinimise_IsNotHeardOnTheReturn()
    {
        SettingsHolder.Instance.MusicOn = false;
        AudioManager.Instance.PlayPurchase();
        Assert.InRange(Read(80).Max(Math.Abs), 0.05f, 1);

        m_Game.Pause();
        Read(100);
        m_Game.Run(3).Resume();

        Assert.InRange(Read(500).Max(Math.Abs), 0, 1e-4f);
    }

    [Fact]
    public void TheMusicFadesInAtEachStart_AndStaysEvenWhenItHasDone()
    {
        var level = new List<float>();
        for (int start = 0; start < 2; start++)
        {
            SettingsHolder.Instance.MusicOn = false;
            Read(100);
            SettingsHolder.Instance.MusicOn = true;

            var music = Read(1000);
            int first = Array.FindIndex(music, sample => sample != 0);
            Assert.InRange(music.Skip(first).Take(2 * FramesPerMillisecond).Max(Math.Abs), 0, 0.003f);
            level.Add(music.Skip(100 * FramesPerMillisecond).Max(Math.Abs));
        }
        Assert.All(level, peak => Assert.InRange(peak, 0.02f, 0.5f));
    }

    private float[] Read(int milliseconds) => ReadFrames(milliseconds * FramesPerMillisecond);

    private float[] ReadFrames(int frames)
    {
        float[] samples = new float[frames * AudioClip.Channels];
        m_Game.Stage.Audio.Read(samples);
        return samples;
    }
}
