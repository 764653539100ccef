using System.ComponentModel;
using System.Diagnostics;

namespace Quellory.Platform;

/// <summary>
/// Shows notifications through the desktop's own program for it. The texts are only ever arguments: no shell sees them.
/// </summary>
/// <param name="folder">Takes the icon, which the desktop reads from a file.</param>
/// <param name="findIcon">The art of an icon's name, if it has any.</param>
public sealed class DesktopNotifier(string appName, DataFolder folder, Func<string, Sprite?> findIcon) : INotifier
{
    private const int IconSize = 128;

    public bool TryShow(string title, string body, string? icon)
    {
        var command = OperatingSystem.IsLinux() ? LinuxCommand(title, body, icon)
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
    public ProcessStartInfo LinuxCommand(string title, string body, string? icon) => new(
        "notify-send",
        [$"--app-name={appName}", .. IconArguments(icon),
            "--", title, body.Replace(@"\", @"\\").Replace("&", "&amp;").Replace("<", "&lt;")]);

    public static ProcessStartInfo MacCommand(string title, string body) => new(
        "/usr/bin/osascript",
        ["-e", "on run texts", "-e", "display notification (item 2 of texts) with title (item 1 of texts)", "-e", "end run",
            "--", title, body]);

    private string[] IconArguments(string? icon)
    {
        if (icon is null || findIcon(icon) is not { } art)
            return [];

        string file = $"notification-{icon}.png";
        try
        {
            folder.Replace(file, art.ToPng(IconSize, IconSize));
            return [$"--icon={folder.PathOf(file)}"];
        }
        catch (IOException failure)
        {
            Log.Warning($"A notification goes without its icon: {failure.Message}");
            return [];
        }
    }
}
