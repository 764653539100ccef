namespace Quellory.Platform;

/// <summary>A request in flight. Disposing it abandons the request.</summary>
public sealed class HttpCall : IDisposable
{
    private readonly CancellationTokenSource m_Abandon = new();

    /// <summary>Null until the request has ended; set on the main thread.</summary>
    public HttpResponse? Response { get; private set; }

    /// <summary>For a routine to yield.</summary>
    public Wait Finished => Wait.Until(() => Response is not null);

    public CancellationToken Abandoned => m_Abandon.Token;

    public void Complete(HttpResponse response) => Response = response;

    public void Dispose() => m_Abandon.Cancel();
}
