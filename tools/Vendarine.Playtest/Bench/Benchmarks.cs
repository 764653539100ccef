using System.Diagnostics;

namespace Vendarine.Playtest;

/// <summary>What a frame of the late game may cost, and how each limit is measured.</summary>
internal static class Benchmarks
{
    private const double SteadyShare = 0.25;
    private const double MovingMilliseconds = 8;
    private const double TimesRealTime = 200;
    private const int Replays = 5;

    /// <summary>The mean over all frames, payouts included. Repaints are taken in between, so both meet the same machine.</summary>
    public static IEnumerable<BenchLine> SteadyFrame()
    {
        using var bench = new BenchGame();
        List<double> frames = [], repaints = [];
        for (int second = 0; second < 60; second++)
        {
            frames.AddRange(bench.Play(1).Select(frame => frame.Milliseconds));
            repaints.AddRange(Enumerable.Range(0, 5).Select(_ => bench.Repaint()));
        }
        double frame = frames.Average(), repaint = Median(repaints);
        yield return new(
            "steady frame of the main screen", $"{frame:F2} ms, {frame / repaint:P0} of a repaint ({repaint:F2} ms)",
            $"<= {SteadyShare:P0}", frame / repaint <= SteadyShare);
    }

    /// <summary>
    /// The worst frame of a tour of the screens, their first opening included. The tour is replayed in fresh games and each frame
    /// counts with its median: a frame that is slow is slow every time, whereas the system interrupts different ones.
    /// </summary>
    public static IEnumerable<BenchLine> MovingFrames()
    {
        var tours = Enumerable.Range(0, Replays).Select(_ => Tour()).ToList();
        return tours[0].Keys.Select(move =>
        {
            double[] frames = [.. tours[0][move].Select((_, frame) => Median(tours.Select(tour => tour[move][frame].Milliseconds)))];
            return new BenchLine(
                move, $"{frames.Max():F2} ms at worst, {frames.Average():F2} ms on average",
                $"<= {MovingMilliseconds} ms", frames.Max() <= MovingMilliseconds);
        });
    }

    public static IEnumerable<BenchLine> WithoutDrawing()
    {
        var played = TimeSpan.FromMinutes(20);
        using var game = HeadlessGame.StartInWorld(Saves.LateGame);
        long began = Stopwatch.GetTimestamp();
        game.Run(played);
        double speed = played / Stopwatch.GetElapsedTime(began);
        yield return new("play without drawing", $"{speed:F0} times real time", $">= {TimesRealTime}", speed >= TimesRealTime);
    }

    /// <summary>Every such frame counts, on the main screen and with each of the others open.</summary>
    public static IEnumerable<BenchLine> Allocation()
    {
        List<FrameCost> frames;
        int screens;
        using (var bench = new BenchGame())
            (frames, screens) = (QuietFrames.Of(bench, seconds: 180), bench.BarButtons.Length);

        // A game for each screen: leaving one after so long would bring an ad.
        for (int screen = 0; screen < screens; screen++)
        {
            using var bench = new BenchGame();
            bench.Click(bench.BarButtons[screen]);
            frames.AddRange(QuietFrames.Of(bench, seconds: 40));
        }
        int allocating = frames.Count(frame => frame.AllocatedBytes > 0);
        yield return new(
            "frames without a change of text",
            $"{allocating} of {frames.Count} allocate, {frames.Sum(frame => frame.AllocatedBytes)} bytes",
            "none", allocating == 0);
    }

    /// <summary>Has everything compiled, and optimised, that the measurements run through.</summary>
    public static void WarmUp()
    {
        Tour();
        using var bench = new BenchGame();
        bench.Play(60);
    }

    private static Dictionary<string, List<FrameCost>> Tour()
    {
        using var bench = new BenchGame();
        List<FrameCost> scrolling = bench.Scroll(), sliding = [];
        foreach (var button in bench.BarButtons)
        {
            sliding.AddRange(bench.Click(button));
            scrolling.AddRange(bench.Scroll());
            sliding.AddRange(bench.Click(button));
        }
        return new() { ["frame of scrolling"] = scrolling, ["frame of a screen sliding"] = sliding };
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
