/*
 * Builds the "bench" command, which runs the chosen benchmarks, prints their lines and returns 1
 * when a line does not hold, else 0. The keys of s_Benchmarks serve as both the default and the
 * accepted names.
 */
using System.CommandLine;

namespace Vendarine.Playtest;

internal static class BenchCommand
{
    private static readonly Dictionary<string, Func<IEnumerable<BenchLine>>> s_Benchmarks = new()
    {
        ["steady"] = Benchmarks.SteadyFrame,
        ["moving"] = Benchmarks.MovingFrames,
        ["logic"] = Benchmarks.WithoutDrawing,
        ["allocation"] = Benchmarks.Allocation,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("benchmarks")
        {
            Description = "Which to run, for a look through a profiler",
            DefaultValueFactory = _ => [.. s_Benchmarks.Keys],
        };
        // Turns other names away during parsing, so the lookup in Run finds every key.
        names.AcceptOnlyFromAmong([.. s_Benchmarks.Keys]);
        var command = new Command("bench", "Measures the frames of a late game, and fails when one costs too much.") { names };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(names)));
        return command;
    }

    private static int Run(string[] names)
    {
        Benchmarks.WarmUp();
        bool allHold = true;
        foreach (var line in names.SelectMany(name => s_Benchmarks[name]()))
        {
            Console.WriteLine(line);
            // Keeps a failure without ending the loop, so the remaining lines are still measured
            // and printed.
            allHold &= line.Holds;
        }
        return allHold ? 0 : 1;
    }
}
