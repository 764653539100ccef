using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Vendarine.Playtest.Stress;

/// <summary>The release build as a process of its own, in a window on a virtual display, played with real clicks.</summary>
internal sealed partial class RealGame : IDisposable
{
    private const string Executable = "src/Vendarine.Desktop/bin/Release/net10.0/Vendarine";

    private readonly Process m_Server;
    private readonly Process m_WindowManager;
    private readonly string m_Display;
    private readonly List<string> m_RunTogether = [];
    private Process? m_Game;
    private string? m_Window;

    /// <param name="parent">Where the data folder is made. It goes when the game is disposed.</param>
    public RealGame(string? parent = null)
    {
        Findings.Require(File.Exists(Executable), $"There is no {Executable}: build it, and run this from the repository's root.");
        Folder = Directory.CreateDirectory(Path.Combine(parent ?? Path.GetTempPath(), $"vendarine-{Guid.NewGuid():N}")).FullName;
        File.WriteAllText(Path.Combine(Folder, SettingsFile.Name), """{ "display": { "scale": 1 } }""");
        m_Server = Tool.Start("", "Xvfb", "-displayfd", "1", "-screen", "0", "1280x1200x24", "-nolisten", "tcp", "-noreset");
        m_Display = $":{m_Server.StandardOutput.ReadLine()}";
        m_WindowManager = Tool.Start(m_Display, "openbox");
        Tool.Await("the window manager", () => Tool.Run(m_Display, "wmctrl", "-m") is not null);
    }

    public string Folder { get; }

    private Process Game => m_Game ?? throw new PlaytestException("The game is not running.");

    private string Window
    {
        get
        {
            Await("the window", () => (m_Window ??= Xdotool($"search --onlyvisible --name ^{GameContent.Title}$")) is not null);
            return m_Window!;
        }
    }

    /// <summary>Starts the process, and does not wait for it.</summary>
    public void Launch(bool keepsLog = false)
    {
        if (!keepsLog)
            m_RunTogether.AddRange(RunTogetherInLogs());
        foreach (string log in keepsLog ? [] : Logs()) File.Delete(log);
        m_Game = Tool.Start(m_Display, Executable, "--data-dir", Folder);
    }

    /// <summary>Waits for something that the game is to bring about, and fails at once should the game end.</summary>
    public void Await(string what, Func<bool> condition) => Tool.Await(what, () =>
    {
        RequireAlive();
        return condition();
    });

    public bool HasLogged(string text) => Logs().Any(log => File.ReadAllText(log).Contains(text));

    /// <summary>
    /// The lines of the logs of every launch so far in which another line begins after the start, as when a line was cut
    /// short.
    /// </summary>
    public IEnumerable<string> RunTogetherLogLines() => [.. m_RunTogether, .. RunTogetherInLogs()];

    private IEnumerable<string> RunTogetherInLogs() =>
        Logs().SelectMany(File.ReadLines).Where(line => LogLineStart().Matches(line).Any(start => start.Index > 0));

    public void AwaitWorld() => Await("the world", () => HasLogged("location loaded"));

    /// <summary>Clicks some canvas points, about one in each frame.</summary>
    public void Click(IEnumerable<Vector2> points) =>
        Xdotool(string.Join(
            ' ', points.Select(point => $"mousemove --window {Window} {point.X:0} {point.Y:0} click --delay 15 1")));

    public void Minimise() => Xdotool($"windowminimize {Window}");

    /// <param name="name">Such as "STOP".</param>
    public void Signal(string name) => Tool.Run(m_Display, "sh", "-c", $"kill -{name} {Game.Id}");

    public void Kill()
    {
        RequireAlive();
        Game.Kill();
        AwaitExit();
    }

    /// <summary>Closes the window as its close button does.</summary>
    public (int Code, string Complaint) Close()
    {
        Tool.Run(m_Display, "wmctrl", "-i", "-c", Window);
        return AwaitExit();
    }

    /// <summary>Closes the window, and answers with a key the box of the desktop's own that the close brings up.</summary>
    /// <param name="beforeAnswer">What the player does while the box waits, such as freeing the disk.</param>
    public (int Code, string Complaint) CloseAnswering(string key, Action beforeAnswer)
    {
        Tool.Run(m_Display, "wmctrl", "-i", "-c", Window);
        string? box = null;
        Await("the box that the close asks in", () => (box = OtherWindow()) is not null);
        beforeAnswer();
        Xdotool($"key --window {box} {key}");
        return AwaitExit();
    }

    /// <summary>Closes the box in which a start that is refused says why, and waits for the end.</summary>
    public (int Code, string Complaint) CloseRefusal()
    {
        string? box = null;
        Await("the box that says why the game cannot start", () => (box = OtherWindow()) is not null);
        Tool.Run(m_Display, "wmctrl", "-i", "-c", box!);
        return AwaitExit();
    }

    // The box is the one window on the display besides the game's.
    private string? OtherWindow() => Tool.Run(m_Display, "wmctrl", "-l")?.Split('\n')
        .Select(line => line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries))
        .FirstOrDefault(fields => fields.Length == 2 && !fields[1].EndsWith($" {GameContent.Title}", StringComparison.Ordinal))?[0];

    public (int Code, string Complaint) AwaitExit()
    {
        Tool.Await("the game to end", () => Game.HasExited);
        var outcome = (Game.ExitCode, Game.StandardError.ReadToEnd());
        Game.Dispose();
        (m_Game, m_Window) = (null, null);
        return outcome;
    }

    public void Dispose()
    {
        m_Game?.Kill();

        // Asked to end, the server also removes its socket.
        Tool.Run(m_Display, "sh", "-c", $"kill {m_WindowManager.Id} {m_Server.Id}");
        foreach (var process in new[] { m_Game, m_WindowManager, m_Server })
        {
            process?.WaitForExit();
            process?.Dispose();
        }
        Directory.Delete(Folder, recursive: true);
    }

    private void RequireAlive()
    {
        if (Game.HasExited)
            throw new PlaytestException($"The game has ended with {Game.ExitCode}: {Game.StandardError.ReadToEnd()}");
    }

    private string[] Logs() => Directory.GetFiles(Folder, "*.log");

    [GeneratedRegex(@"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} [+-]\d\d:\d\d \[[A-Z]{3}\] ")]
    private static partial Regex LogLineStart();

    private string? Xdotool(string commands) => Tool.Run(m_Display, "xdotool", commands.Split(' '));
}
