namespace Quellory.Platform;

/// <summary>A probe that is answered in the process. The game probes for as long as it runs, so one can be sent again.</summary>
internal sealed class LocalProbe : HttpCall
{
    private readonly TimeSpan? m_Timeout;
    private readonly HttpResponse m_Outcome;
    private readonly Action m_Answer;
    private bool m_IsDisposed;

    public LocalProbe(ConnectionSettings settings, TimeSpan? timeout)
    {
        var delay = TimeSpan.FromSeconds(settings.DelaySeconds);
        m_Timeout = timeout;
        m_Outcome = delay > timeout
            ? new HttpResponse("The request timed out.", IsNetworkError: true, "", timeout.Value)
            : new HttpResponse(settings.Fails ? "The connection failed." : null, settings.Fails, "", delay);
        m_Answer = () => Complete(m_Outcome);
    }

    /// <summary>Whether it has been answered and let go, and would answer this request as it did the last.</summary>
    public bool CanServe(HttpRequest request) => m_IsDisposed && Response is not null && request.Timeout == m_Timeout;

    public void Send(Responder responder)
    {
        (Response, m_IsDisposed) = (null, false);
        responder.AnswerAfter(m_Outcome.Elapsed.TotalSeconds, m_Answer);
    }

    public override void Dispose() => m_IsDisposed = true;
}
