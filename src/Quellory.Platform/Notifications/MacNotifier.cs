using System.ComponentModel;
using System.Diagnostics;

namespace Quellory.Platform;

/// <summary>
/// Shows notifications through the system's script runner. It cannot take one back: the system keeps it among its
/// notifications until the player dismisses it. The texts are only ever arguments: no shell sees them.
/// </summary>
public sealed class MacNotifier : INotifier
{
    public bool TryShow(int id, string title, string body, string? icon)
    {
        try
        {
            using var process = Process.Start(Command(title, body));
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public void Withdraw(int id) { }

    public static ProcessStartInfo Command(string title, string body) => new(
        "/usr/bin/osascript",
        ["-e", "on run texts", "-e", "display notification (item 2 of texts) with title (item 1 of texts)", "-e", "end run",
            "--", title, body]);
}
