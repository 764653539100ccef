namespace Quellory.Platform;

/// <summary>A request in flight. Disposing it abandons the request; it must not be used after that.</summary>
public class HttpCall : IDisposable
{
    private readonly CancellationTokenSource m_Abandon = new();

    public HttpCall() => Finished = Wait.Until(() => Response is not null);

    /// <summary>Null until the request has ended; set on the main thread.</summary>
    public HttpResponse? Response { get; private protected set; }

    /// <summary>For a routine to yield.</summary>
    public Wait Finished { get; }

    public CancellationToken Abandoned => m_Abandon.Token;

    public void Complete(HttpResponse response) => Response = response;

    public virtual void Dispose() => m_Abandon.Cancel();
}
