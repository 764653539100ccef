/*
 * Stands in for an attribution backend by passing each report through the Responder, which decides
 * whether it is delivered. Send writes delivered reports to the journal and drops the others
 * without a retry. Version and attribution queries are answered the same way, but never touch the
 * journal.
 */
namespace Quellory.Platform;

/// <summary>Writes every report, without its token, to a journal in the data folder.</summary>
public sealed class LocalAttributionService(AttributionSettings settings, IDataFiles files, IDevice device) : IAttributionService
{
    public const string FileName = "attribution.jsonl";

    private readonly Responder m_Responder = new(settings);
    private readonly Journal m_Journal = new(FileName, files, device);
    private bool m_IsVerbose;

    public void Start(AttributionConfig config)
    {
        m_IsVerbose = config.LogLevel == AttributionLogLevel.Verbose;
        Send("start", config);
    }

    public void ShareWithPartners(IReadOnlyList<PartnerOption> options) => Send("sharing", options);

    public void TrackAdRevenue(AdRevenue revenue) => Send("adRevenue", revenue);

    public void TrackEvent(AttributionEvent attributionEvent) => Send("event", attributionEvent);

    public void GetVersion(Action<string> onAnswer) => m_Responder.Answer(() => onAnswer($"local {device.AppVersion}"));

    public void GetAttribution(Action<string> onAnswer) => m_Responder.Answer(succeeded =>
    {
        // A failed request gets no answer at all, so callers must not wait for one.
        if (succeeded)
            onAnswer("organic");
    });

    /// <summary>
    /// The report is held by reference until the answer runs, so an event's CallbackParameters
    /// should not change after it is sent.
    /// </summary>
    private void Send(string kind, object report) => m_Responder.Answer(succeeded =>
    {
        try
        {
            if (succeeded)
                m_Journal.Write(kind, report);
            if (m_IsVerbose)
                Log.Info($"Attribution: {kind} {(succeeded ? "written" : "lost")}");
        }
        catch (IOException exception)
        {
            // A failed write costs only this report; the game goes on.
            Log.Warning($"{FileName} could not be written: {exception.Message}");
        }
    });
}
