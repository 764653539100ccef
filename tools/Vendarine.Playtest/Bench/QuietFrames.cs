namespace Vendarine.Playtest;

/// <summary>Picks out the frames in which no text that the player can see changes, appears or goes.</summary>
internal static class QuietFrames
{
    /// <summary>Plays for some time, and returns those frames.</summary>
    public static List<FrameCost> Of(BenchGame bench, double seconds)
    {
        var labels = bench.Game.FindAll<Label>(includeInactive: true);
        string[] before = Read(labels);
        List<FrameCost> quiet = [];
        for (long frame = bench.Game.FramesIn(seconds); frame > 0; frame--)
        {
            var cost = bench.Frame();
            string[] after = Read(labels);
            if (after.SequenceEqual(before))
                quiet.Add(cost);
            before = after;
        }
        return quiet;
    }

    private static string[] Read(List<Label> labels) => [.. labels.Select(label => label.Node.IsShown ? label.Text : "")];
}
