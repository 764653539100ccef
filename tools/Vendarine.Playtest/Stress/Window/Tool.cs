/*
 * Runs programs on a chosen X display and polls for their effects. Run waits for the exit and
 * disposes the process, while Start hands over a live one whose redirected output its caller must
 * read.
 */
using System.Diagnostics;

namespace Vendarine.Playtest.Stress;

/// <summary>The other programs that the trials in a real window need.</summary>
internal static class Tool
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(60);

    public static Process Start(string display, string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        // Without this a program that prefers Wayland could open on the desktop's own session.
        start.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(start)!;
    }

    /// <returns>What the program printed, or null when it failed.</returns>
    public static string? Run(string display, string program, params IEnumerable<string> arguments)
    {
        using var process = Start(display, program, arguments);
        // Read before the wait, since a full pipe would keep the program from exiting.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : null;
    }

    public static void Await(string what, Func<bool> condition)
    {
        for (long began = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(10))
            Findings.Require(Stopwatch.GetElapsedTime(began) < s_Patience, $"Waited in vain for {what}.");
    }
}
