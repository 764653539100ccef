using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Vendarine.Playtest.Stress;

/// <summary>
/// Plays a late game for many hours, from world to world. Nothing may pile up, and no world that was left may live on.
/// </summary>
public static class SoakTrial
{
    private const int Reports = 12;
    private const double AllowedGrowth = 1.1;

    // Timing on a machine that does other work too.
    private const double AllowedSlowdown = 1.5;

    public static void Run(Findings findings, int hours, int switches)
    {
        using var game = HeadlessGame.StartInWorld(Saves.LateGame);
        using var surface = SKSurface.Create(new SKImageInfo((int)game.WindowSize.X, (int)game.WindowSize.Y));
        using var renderer = new Renderer(game.Stage);
        var began = game.Device.Uptime;
        List<Sample> samples = [];
        for (int visit = 1; visit <= switches; visit++)
        {
            var leaveAt = began + TimeSpan.FromHours(hours) * visit / switches;
            LookAround(game, () => renderer.Draw(surface.Canvas));
            double frameCost = PlayUntil(game, leaveAt);
            RequireCollected(Leave(game));
            findings.Count("worlds left and collected");

            // What the playtest itself notes down is no part of the game.
            game.PlayedSounds.Clear();
            game.Log.Clear();
            samples.Add(new Sample(GC.GetTotalMemory(forceFullCollection: true) / 1e6, Environment.WorkingSet / 1e6, frameCost));
            if (visit % Math.Max(1, switches / Reports) == 0)
                findings.Output.WriteLine($"{(leaveAt - began).TotalHours,5:0.0} h  {samples[^1]}");
        }

        // The first fifth fills the caches.
        int fifth = Math.Max(1, switches / 5);
        Sample early = Sample.Typical(samples.Skip(fifth).Take(fifth)), late = Sample.Typical(samples.TakeLast(fifth));
        findings.Output.WriteLine($"  early  {early}\n   late  {late}");
        findings.Count("hours played", (game.Device.Uptime - began).TotalHours);
        Findings.Require(late.Heap < early.Heap * AllowedGrowth && late.Resident < early.Resident * AllowedGrowth, "Memory grows.");
        Findings.Require(late.Frame < early.Frame * AllowedSlowdown, "Frames get dearer.");
    }

    /// <summary>Uses every screen of the bar, and a reward of each kind: all that could tie a world to what outlives it.</summary>
    public static void LookAround(HeadlessGame game, Action draw)
    {
        var bar = game.GetBack().Bar();
        foreach (var button in new[] { bar.Managers, bar.Upgrades, bar.Unlocks, bar.Shop })
        {
            game.Open(_ => button);
            draw();
        }
        if (game.GetBack().MainScreen()!.Rows.FirstOrDefault(row => game.CanTap(row.LevelUp)) is { } affordable)
            game.Tap(affordable.LevelUp);
        game.GetBack().Tap(game.MainScreen()!.Hud.Settings).GetBack();
        game.PassTime(TimeSpan.FromSeconds(OfflineIncomePopup.MIN_OFFLINE_SECONDS)).Run(1);
        if (game.ShowsAd()) return;
        game.Tap(game.Find<OfflineIncomePopup>().Node.Locate<GetRewardedButton>()).WatchAd();
        draw();
    }

    /// <summary>Travels to the next world.</summary>
    /// <returns>Every node of the one that was left.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static List<WeakReference<Node>> Leave(HeadlessGame game)
    {
        List<WeakReference<Node>> nodes =
            [.. game.Find<LocationRoot>().Node.Subtree().Select(node => new WeakReference<Node>(node))];
        var next = (LocationName)(((int)ProgressManager.Instance.CurrentLocation + 1) % Enum.GetValues<LocationName>().Length);
        Findings.Require(game.Travel(next) || game.Travel(next), $"{next} cannot be reached.");
        game.Run(1);
        return nodes;
    }

    public static void RequireCollected(List<WeakReference<Node>> world)
    {
        GC.Collect();
        int alive = world.Count(node => node.TryGetTarget(out _));
        Findings.Require(alive == 0, $"{alive} of the {world.Count} nodes of a world that was left are still alive.");
    }

    /// <returns>What a frame costs in a typical second, in microseconds.</returns>
    private static double PlayUntil(HeadlessGame game, TimeSpan end)
    {
        game.GetBack();
        List<double> costs = [];
        do
        {
            long start = Stopwatch.GetTimestamp();
            game.Run(1);
            costs.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds * GameRun.FrameSeconds);
        }
        while (game.Device.Uptime < end);
        return Median(costs);
    }

    private static double Median(IEnumerable<double> values) =>
        values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    private sealed record Sample(double Heap, double Resident, double Frame)
    {
        public static Sample Typical(IEnumerable<Sample> samples) =>
            new(Median(samples.Select(each => each.Heap)),
                Median(samples.Select(each => each.Resident)),
                Median(samples.Select(each => each.Frame)));

        public override string ToString() => $"heap {Heap:0.00} MB, resident {Resident:0} MB, frame {Frame:0.0} µs";
    }
}
