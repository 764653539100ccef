using System.Threading.Channels;
using Tmds.DBus.Protocol;

namespace Quellory.Platform;

/// <summary>
/// Shows notifications through the desktop's notification service on the session bus, and takes them back. The calls
/// go out one after another from a thread of their own, so that a slow or missing service never holds up a frame. A
/// failure is logged once, on the main thread; the service is tried again at the next notification.
/// </summary>
public sealed class SessionBusNotifier : INotifier, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";
    private const int IconSize = 128;
    private const int ServicesOwnTimeout = -1;

    // Enough for the last calls, such as taking back what the player has returned to, to go out as the game closes.
    private static readonly TimeSpan s_LastCalls = TimeSpan.FromSeconds(1);

    private readonly string m_AppName;
    private readonly string? m_BusAddress;
    private readonly DataFolder m_Folder;
    private readonly Func<string, Sprite?> m_FindIcon;
    private readonly Channel<Func<Task>> m_Calls = Channel.CreateUnbounded<Func<Task>>(new() { SingleReader = true });
    private readonly Task m_Caller;

    // Of the main thread.
    private readonly Dictionary<string, string> m_IconFiles = [];
    private Stage? m_Stage;

    // Of the calls' thread. The service's ids of what it shows, by the game's ids.
    private readonly Dictionary<int, uint> m_Shown = [];
    private DBusConnection? m_Connection;
    private bool m_HasWarned;

    /// <param name="busAddress">The session bus; null where the desktop has none.</param>
    /// <param name="folder">Takes the icons, which the service reads from files.</param>
    /// <param name="findIcon">The art of an icon's name, if it has any.</param>
    public SessionBusNotifier(string appName, string? busAddress, DataFolder folder, Func<string, Sprite?> findIcon)
    {
        (m_AppName, m_BusAddress, m_Folder, m_FindIcon) = (appName, busAddress, folder, findIcon);
        m_Caller = Task.Run(CallInTurn);
    }

    /// <summary>The session bus of the desktop that the game runs on, if it has one.</summary>
    public static string? SessionBusAddress => DBusAddress.Session;

    /// <summary>
    /// Shows one notification that stays after the game has ended, for a start that is refused where no box can say why.
    /// </summary>
    /// <returns>Whether the service took it within that time.</returns>
    public static bool TryTell(string appName, string? busAddress, string title, string body, TimeSpan longest)
    {
        if (busAddress is null)
            return false;
        using var connection = new DBusConnection(busAddress);
        var told = Task.Run(async () =>
        {
            await connection.ConnectAsync().ConfigureAwait(false);
            await connection.CallMethodAsync(NotifyCall(connection, appName, 0, title, Markup(body), "")).ConfigureAwait(false);
        });
        try
        {
            return told.Wait(longest);
        }
        // Whatever the desktop's service does, the player has been told on the standard error stream and in the log.
        catch (AggregateException)
        {
            return false;
        }
    }

    public bool TryShow(int id, string title, string body, string? icon)
    {
        m_Stage ??= Stage.Current;
        string iconFile = IconFile(icon);
        return m_Calls.Writer.TryWrite(() => Show(id, title, Markup(body), iconFile));
    }

    public void Withdraw(int id)
    {
        m_Stage ??= Stage.Current;
        m_Calls.Writer.TryWrite(() => Close(id));
    }

    /// <summary>
    /// Takes back what is still shown, takes nothing more, and waits at most that long for what was asked to have gone
    /// out. Nothing shown outlives the game, as the next one could not take it back.
    /// </summary>
    /// <returns>Whether it has.</returns>
    public bool Finish(TimeSpan longest)
    {
        m_Calls.Writer.TryWrite(CloseAll);
        m_Calls.Writer.TryComplete();
        return m_Caller.Wait(longest);
    }

    public void Dispose() => Finish(s_LastCalls);

    // The service reads the body as markup.
    private static string Markup(string body) => body.Replace("&", "&amp;").Replace("<", "&lt;");

    private async Task CallInTurn()
    {
        await foreach (var call in m_Calls.Reader.ReadAllAsync().ConfigureAwait(false))
        {
            try
            {
                await call().ConfigureAwait(false);
            }
            // Whatever the desktop's service does, the game plays on.
            catch (Exception failure)
            {
                Lose(failure);
            }
        }
        m_Connection?.Dispose();
    }

    private async Task Show(int id, string title, string body, string icon)
    {
        var connection = await Connected().ConfigureAwait(false);
        m_Shown[id] = await connection.CallMethodAsync(
            NotifyCall(connection, m_AppName, m_Shown.GetValueOrDefault(id), title, body, icon),
            static (message, _) => message.GetBodyReader().ReadUInt32()).ConfigureAwait(false);
    }

    private async Task Close(int id)
    {
        if (!m_Shown.Remove(id, out uint shown))
            return;
        var connection = await Connected().ConfigureAwait(false);
        await connection.CallMethodAsync(CloseCall(connection, shown)).ConfigureAwait(false);
    }

    private async Task CloseAll()
    {
        foreach (int id in m_Shown.Keys.ToList())
            await Close(id).ConfigureAwait(false);
    }

    /// <param name="replaces">The service's id of the notification that this one takes the place of, or 0.</param>
    private static MessageBuffer NotifyCall(
        DBusConnection connection, string appName, uint replaces, string title, string body, string icon)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(appName);
        writer.WriteUInt32(replaces);
        writer.WriteString(icon);
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(Array.Empty<KeyValuePair<string, VariantValue>>());
        writer.WriteInt32(ServicesOwnTimeout);
        return writer.CreateMessage();
    }

    private static MessageBuffer CloseCall(DBusConnection connection, uint shown)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        writer.WriteUInt32(shown);
        return writer.CreateMessage();
    }

    private async Task<DBusConnection> Connected()
    {
        if (m_Connection is { } connected)
            return connected;
        m_Connection = new DBusConnection(m_BusAddress ?? throw new IOException("the desktop has no session bus"));
        await m_Connection.ConnectAsync().ConfigureAwait(false);
        return m_Connection;
    }

    // What the service showed goes with it.
    private void Lose(Exception failure)
    {
        m_Connection?.Dispose();
        m_Connection = null;
        m_Shown.Clear();
        if (m_HasWarned)
            return;
        m_HasWarned = true;
        string reason = failure.Message;
        m_Stage?.Post(() =>
            Log.Warning($"Notifications are not shown: the desktop's notification service cannot be reached ({reason})."));
    }

    /// <returns>The file of the icon's picture, written once; empty for none.</returns>
    private string IconFile(string? icon)
    {
        if (icon is null || m_FindIcon(icon) is not { } art)
            return "";
        if (m_IconFiles.TryGetValue(icon, out string? written))
            return written;

        string file = $"notification-{icon}.png";
        try
        {
            m_Folder.Replace(file, art.ToPng(IconSize, IconSize));
            return m_IconFiles[icon] = m_Folder.PathOf(file);
        }
        catch (IOException failure)
        {
            Log.Warning($"A notification goes without its icon: {failure.Message}");
            return "";
        }
    }
}
