/*
 * Plays the desktop's notification service for tests on a bus whose address they give. Start
 * connects, registers the handler and takes the service's name, in that order; from then on
 * HandleMethodAsync answers each call by its member name. What it records goes into two lists,
 * which tests read as copies through Notified and Closed while calls may still arrive. One lock,
 * on m_Notified, guards both lists and the id counter.
 */
using Tmds.DBus.Protocol;

namespace Quellory.Platform.Tests;

/// <summary>
/// Takes the name of the desktop's notification service on a bus, and keeps what it is asked to show and to close. It
/// answers each call only after keeping it, so whatever a caller has had answered is already here.
/// </summary>
internal sealed class StandInNotificationService : IPathMethodHandler, IDisposable
{
    private const string Name = "org.freedesktop.Notifications";

    private readonly DBusConnection m_Connection;
    private readonly List<NotifyCall> m_Notified = [];
    private readonly List<uint> m_Closed = [];
    /// <summary>
    /// Raised before use, so the first id given is 1. Zero is never given, because in a call it
    /// means that nothing is replaced.
    /// </summary>
    private uint m_LastId;

    private StandInNotificationService(string address) => m_Connection = new DBusConnection(address);

    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    public IReadOnlyList<NotifyCall> Notified
    {
        // The copy is made under the lock, so a test can go through it while another call adds to
        // the list.
        get { lock (m_Notified) return [.. m_Notified]; }
    }

    public IReadOnlyList<uint> Closed
    {
        get { lock (m_Notified) return [.. m_Closed]; }
    }

    public static StandInNotificationService Start(string address)
    {
        var service = new StandInNotificationService(address);
        service.m_Connection.ConnectAsync().AsTask().Wait();
        // The handler comes before the name: a caller that finds the name on the bus must already
        // get its answers from here.
        service.m_Connection.AddMethodHandler(service);
        service.m_Connection.RequestNameAsync(Name).Wait();
        return service;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        if (request.InterfaceAsString != Name)
        {
            context.ReplyUnknownMethodError();
            return ValueTask.CompletedTask;
        }

        var body = request.GetBodyReader();
        switch (request.MemberAsString)
        {
            case "Notify":
                // The reader only moves forward, so these reads must keep the order of the call's
                // arguments. What follows the body in the message is left unread.
                var call = new NotifyCall(
                    body.ReadString(), body.ReadUInt32(), body.ReadString(), body.ReadString(), body.ReadString());
                uint id;
                lock (m_Notified)
                {
                    // A call that replaces a notification is answered with that same id and leaves
                    // the counter alone: two new ones get 1 and 2, one that replaces 1 gets 1, and
                    // the next new one gets 3.
                    id = call.ReplacesId != 0 ? call.ReplacesId : ++m_LastId;
                    m_Notified.Add(call with { Id = id });
                }
                using (var writer = context.CreateReplyWriter("u"))
                {
                    writer.WriteUInt32(id);
                    context.Reply(writer.CreateMessage());
                }
                break;
            case "CloseNotification":
                lock (m_Notified)
                    m_Closed.Add(body.ReadUInt32());
                // A null signature makes a reply without a body, which still tells the caller that
                // the call is done.
                using (var writer = context.CreateReplyWriter(null))
                    context.Reply(writer.CreateMessage());
                break;
            // Some callers ask these before they show anything.
            case "GetCapabilities":
                using (var writer = context.CreateReplyWriter("as"))
                {
                    writer.WriteArray(new[] { "body", "body-markup" });
                    context.Reply(writer.CreateMessage());
                }
                break;
            case "GetServerInformation":
                using (var writer = context.CreateReplyWriter("ssss"))
                {
                    foreach (string part in new[] { "Stand-in", "Vendarine tests", "1.0", "1.2" })
                        writer.WriteString(part);
                    context.Reply(writer.CreateMessage());
                }
                break;
            default:
                context.ReplyUnknownMethodError();
                break;
        }
        return ValueTask.CompletedTask;
    }

    public void Dispose() => m_Connection.Dispose();

    /// <param name="Id">The id that the call was answered with.</param>
    public sealed record NotifyCall(
        string AppName, uint ReplacesId, string Icon, string Title, string Body, uint Id = 0);
}
