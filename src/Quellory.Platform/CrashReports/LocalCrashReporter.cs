/*
 * Gathers a user id, keys and breadcrumbs while the game runs, and writes them to the journal with
 * each exception. Both ways of recording end in Record: RecordException lets its IOException
 * through to the caller, while RecordUncaught turns it into a warning. A report does not clear
 * what was gathered, so the next one carries it again.
 */
namespace Quellory.Platform;

/// <summary>Writes reports to a journal in the data folder, at once: the process may not see another frame.</summary>
public sealed class LocalCrashReporter(ServiceSettings settings, IDataFiles files, IDevice device) : ICrashReporter
{
    public const string FileName = "crashes.jsonl";

    private const int MaxBreadcrumbs = 64;
    private const int MaxUncaughtKinds = 64;

    private readonly Responder m_Responder = new(settings);
    private readonly Journal m_Journal = new(FileName, files, device);
    private readonly Dictionary<string, string> m_Keys = [];
    private readonly Queue<string> m_Breadcrumbs = new();
    private readonly HashSet<string> m_SeenUncaught = [];

    public string? UserId { get; set; }

    public bool ReportsUncaughtAsFatal { get; set; }

    public void CheckDependencies(Action<DependencyStatus> onChecked) =>
        m_Responder.Answer(succeeded => onChecked(succeeded ? DependencyStatus.Available : DependencyStatus.Unavailable));

    public void SetCustomKey(string key, string value) => m_Keys[key] = value;

    public void AddBreadcrumb(string line)
    {
        m_Breadcrumbs.Enqueue(line);
        // The 65th line pushes out the oldest.
        if (m_Breadcrumbs.Count > MaxBreadcrumbs)
            m_Breadcrumbs.Dequeue();
    }

    public void RecordException(Exception exception) => Record(exception, isFatal: false);

    /// <summary>Records each fault once a run: one that comes back in every frame must not crowd out the others.</summary>
    public void RecordUncaught(Exception exception)
    {
        // Keeps the set bounded when texts keep differing. After a clearing, a fault seen before
        // is recorded once more.
        if (m_SeenUncaught.Count == MaxUncaughtKinds)
            m_SeenUncaught.Clear();
        try
        {
            // The text includes message and stack trace, so one fault with changing messages
            // counts as several. It is added before the recording, so a failed one is not retried
            // when the fault returns.
            if (m_SeenUncaught.Add(exception.ToString()))
                Record(exception, ReportsUncaughtAsFatal);
        }
        catch (IOException failure)
        {
            Log.Warning($"{FileName} could not be written: {failure.Message}");
        }
    }

    private void Record(Exception exception, bool isFatal)
    {
        if (settings.Fails)
            throw new IOException("The crash reporter is not available.");
        var report = new { Exception = exception.ToString(), UserId, Keys = m_Keys, Breadcrumbs = m_Breadcrumbs };
        m_Journal.Write(isFatal ? "fatal" : "nonFatal", report);
    }
}
