namespace Quellory.Platform;

/// <summary>
/// Keeps notifications in the process until they are due. A service that fails refuses the permission, and then shows nothing.
/// </summary>
/// <param name="notifier">Without one, notifications are logged.</param>
public sealed class LocalNotificationService(ServiceSettings settings, IDevice device, INotifier? notifier) : INotificationService
{
    private readonly Responder m_Responder = new(settings);
    private readonly Dictionary<string, NotificationChannel> m_Channels = [];
    private readonly List<PostedNotification> m_Scheduled = [];
    private readonly List<PostedNotification> m_Displayed = [];
    private int m_LastId;

    // The zone in which the waiting notifications were last placed.
    private TimeZoneInfo m_Zone = device.TimeZone;

    public NotificationPermission Permission { get; private set; }

    public Signal<PostedNotification> Received { get; } = new();

    public Signal ZoneChanged { get; } = new();

    public IReadOnlyDictionary<string, NotificationChannel> Channels => m_Channels;

    public IReadOnlyList<PostedNotification> Scheduled => m_Scheduled;

    public IReadOnlyList<PostedNotification> Displayed => m_Displayed;

    public void RequestPermission()
    {
        Permission = NotificationPermission.Pending;
        m_Responder.Answer(isAllowed => Permission = isAllowed ? NotificationPermission.Allowed : NotificationPermission.Denied);
    }

    public void RegisterChannel(NotificationChannel channel) => m_Channels[channel.Id] = channel;

    public int Post(NotificationRecord record, string channelId, int? id = null)
    {
        var posted = new PostedNotification(id ?? NextFreeId(), channelId, record);
        Cancel(posted.Id);
        m_Scheduled.Add(posted);
        m_Zone = device.TimeZone;
        return posted.Id;
    }

    public void Cancel(int id) => m_Scheduled.RemoveAll(posted => posted.Id == id);

    public void CancelAll() => m_Scheduled.Clear();

    public void Dismiss(int id)
    {
        if (m_Displayed.RemoveAll(posted => posted.Id == id) > 0)
            notifier?.Withdraw(id);
    }

    public void DismissAll()
    {
        foreach (var posted in m_Displayed)
            notifier?.Withdraw(posted.Id);
        m_Displayed.Clear();
    }

    /// <summary>
    /// Shows what is due. A host that runs no frames, as while its window is minimised, calls this itself now and then.
    /// </summary>
    public void DeliverDue()
    {
        WatchZone();
        while (NextDue() is { } due)
        {
            m_Scheduled.Remove(due);
            if (Permission != NotificationPermission.Denied && m_Channels.GetValueOrDefault(due.ChannelId) is { Importance: > 0 })
                Show(due);
        }
    }

    // Nothing is shown by the time of day of a zone that the device has left.
    private void WatchZone()
    {
        if (m_Scheduled.Count == 0)
            return;
        if (NextDue() is not null)
            device.RefreshTimeZone();
        var zone = device.TimeZone;
        if (ReferenceEquals(zone, m_Zone) || zone.HasSameRules(m_Zone))
            return;
        m_Zone = zone;
        Stage.Current.Guard(ZoneChanged, static signal => signal.Raise());
    }

    private PostedNotification? NextDue()
    {
        PostedNotification? first = null;
        foreach (var posted in m_Scheduled)
        {
            if (first is null || posted.Record.FireTime < first.Record.FireTime)
                first = posted;
        }
        return first is not null && first.Record.FireTime <= device.UtcNow ? first : null;
    }

    private void Show(PostedNotification posted)
    {
        var (title, body) = (posted.Record.Title ?? "", posted.Record.Text ?? "");
        if (notifier?.TryShow(posted.Id, title, body, posted.Record.LargeIcon ?? posted.Record.SmallIcon) != true)
            Log.Info($"A notification is due: {title} {body}");

        // The desktop has put it in the place of one shown under the same id.
        m_Displayed.RemoveAll(shown => shown.Id == posted.Id);
        m_Displayed.Add(posted);
        Stage.Current.Guard(posted, Received.Raise);
    }

    private int NextFreeId()
    {
        do
            m_LastId++;
        while (m_Scheduled.Exists(posted => posted.Id == m_LastId));
        return m_LastId;
    }
}
