namespace Quellory.Platform;

/// <summary>A probe that is answered in the process. The game probes for as long as it runs, so one can be sent again.</summary>
internal sealed class LocalProbe : HttpCall
{
    private readonly Action m_Answer;
    private HttpResponse? m_Outcome;
    private bool m_IsDisposed;

    public LocalProbe() => m_Answer = () => Response = m_Outcome;

    /// <summary>Answered and let go, so that nobody can tell when it is sent again.</summary>
    public bool IsSpent => m_IsDisposed && Response is not null;

    /// <param name="error">Null for a success.</param>
    public void Send(Responder responder, string? error, TimeSpan delay)
    {
        if (m_Outcome is null || (m_Outcome.Error, m_Outcome.Elapsed) != (error, delay))
            m_Outcome = new HttpResponse(error, IsNetworkError: error is not null, "", delay);
        (Response, m_IsDisposed) = (null, false);
        responder.AnswerAfter(delay.TotalSeconds, m_Answer);
    }

    public override void Dispose() => m_IsDisposed = true;
}
