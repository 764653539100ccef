namespace Vendarine.Content;

/// <summary>A frame is one sample for each channel.</summary>
internal static class Frames
{
    public static int In(double seconds) => (int)Math.Round(seconds * AudioClip.SampleRate);
}
