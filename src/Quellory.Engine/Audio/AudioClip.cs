namespace Quellory.Engine;

/// <summary>A sound, rendered on first use: 16-bit stereo, left and right interleaved.</summary>
public sealed class AudioClip(string name, Func<short[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<short[]> m_Samples = new(render);

    public string Name => name;

    /// <summary>Whether <see cref="Samples"/> can be read without rendering them first.</summary>
    public bool IsRendered => m_Samples.IsValueCreated;

    public short[] Samples => m_Samples.Value;

    public override string ToString() => name;
}
