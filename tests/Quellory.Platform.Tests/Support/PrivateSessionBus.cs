using System.Diagnostics;

namespace Quellory.Platform.Tests;

/// <summary>A session bus of the test's own, on a socket in a folder of its own, that nothing else uses.</summary>
internal sealed class PrivateSessionBus : IDisposable
{
    public const string Program = "dbus-daemon";

    // No service folders: a notification service installed on the machine must not be started in place of the stand-in.
    private const string Configuration = """
        <!DOCTYPE busconfig PUBLIC "-//freedesktop//DTD D-Bus Bus Configuration 1.0//EN"
          "http://www.freedesktop.org/standards/dbus/1.0/busconfig.dtd">
        <busconfig>
          <type>session</type>
          <listen>unix:path={0}</listen>
          <auth>EXTERNAL</auth>
          <policy context="default">
            <allow send_destination="*" eavesdrop="true"/>
            <allow eavesdrop="true"/>
            <allow own="*"/>
          </policy>
        </busconfig>
        """;

    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("session-bus-");
    private readonly Process m_Daemon;

    public PrivateSessionBus()
    {
        string configuration = Path.Combine(m_Folder.FullName, "bus.conf");
        File.WriteAllText(configuration, string.Format(Configuration, Path.Combine(m_Folder.FullName, "socket")));
        string[] arguments = ["--nofork", "--print-address", $"--config-file={configuration}"];
        m_Daemon = Process.Start(new ProcessStartInfo(Program, arguments)
        {
            RedirectStandardOutput = true,
        })!;
        Address = m_Daemon.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException($"{Program} did not start.");
    }

    /// <summary>Why a test that needs a bus cannot run here; null on a machine that has the program.</summary>
    public static string? SkipReason { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, Program)))
        ? null
        : $"{Program} is not installed (Debian's package dbus), so no session bus can be started.";

    public string Address { get; }

    /// <summary>Ends the bus, as when the desktop's session goes away under a running game.</summary>
    public void Stop()
    {
        if (m_Daemon.HasExited)
            return;
        m_Daemon.Kill();
        m_Daemon.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        m_Daemon.Dispose();
        m_Folder.Delete(recursive: true);
    }
}
