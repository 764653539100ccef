using System.ComponentModel;
using System.Diagnostics;

namespace Quellory.Platform;

/// <summary>
/// Shows notifications through the desktop's own program for it. The texts are only ever arguments: no shell sees them.
/// </summary>
public sealed class DesktopNotifier(string appName) : INotifier
{
    public bool TryShow(string title, string body)
    {
        var command = OperatingSystem.IsLinux() ? LinuxCommand(title, body)
            : OperatingSystem.IsMacOS() ? MacCommand(title, body)
            : null;
        try
        {
            using var process = command is null ? null : Process.Start(command);
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    // The program reads backslashes in the body as escapes, and the desktop reads it as markup.
    public ProcessStartInfo LinuxCommand(string title, string body) => new(
        "notify-send",
        [$"--app-name={appName}", "--", title, body.Replace(@"\", @"\\").Replace("&", "&amp;").Replace("<", "&lt;")]);

    public static ProcessStartInfo MacCommand(string title, string body) => new(
        "/usr/bin/osascript",
        ["-e", "on run texts", "-e", "display notification (item 2 of texts) with title (item 1 of texts)", "-e", "end run",
            "--", title, body]);
}
