namespace Vendarine.Content;

/// <summary>Renders a score a block at a time, so the finished samples are the only large allocation.</summary>
internal static class Synthesiser
{
    private const int BlockFrames = 512;

    /// <summary>Renders a sound that starts and ends in silence.</summary>
    public static short[] RenderOnce(Score score) => Render(score, FramesUntilSilent(score));

    /// <summary>Renders the written length; what rings on past the end is heard over the start, so there is no seam.</summary>
    public static short[] RenderLoop(Score score) => Render(score, Frames.In(score.Seconds));

    private static int FramesUntilSilent(Score score) => Frames.In(score.Notes().Max(note => note.SilentAt) + score.RoomSeconds);

    private static short[] Render(Score score, int clipFrames)
    {
        var samples = new short[clipFrames * AudioClip.Channels];
        var waiting = new Queue<Note>(score.Notes());
        var voices = new List<Voice>();
        var room = score.Reverb > 0 ? new Room(score.Reverb, score.RoomSeconds) : null;
        Span<Vector2> buffer = stackalloc Vector2[BlockFrames];

        int totalFrames = FramesUntilSilent(score);
        for (int start = 0; start < totalFrames; start += BlockFrames)
        {
            int end = Math.Min(start + BlockFrames, totalFrames);
            while (waiting.TryPeek(out var note) && Frames.In(note.Start) < end)
                voices.Add(new Voice(waiting.Dequeue()));

            var block = buffer[..(end - start)];
            block.Clear();
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                voices[i].AddTo(block, start);
                if (voices[i].IsSilentBy(end))
                    voices.RemoveAt(i);
            }
            room?.AddTo(block);
            AddWrapping(block, samples, start % clipFrames * AudioClip.Channels);
        }
        return samples;
    }

    private static void AddWrapping(ReadOnlySpan<Vector2> block, short[] samples, int index)
    {
        foreach (var frame in block)
        {
            Add(ref samples[index++], frame.X);
            Add(ref samples[index++], frame.Y);
            if (index == samples.Length)
                index = 0;
        }
    }

    private static void Add(ref short sample, float value) =>
        sample = short.CreateSaturating(sample + MathF.Round(value * short.MaxValue));
}
