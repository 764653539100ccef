namespace Quellory.Platform;

/// <summary>While every service is local there is nothing to lose touch with, so only a probe with an address goes out.</summary>
public sealed class ConnectionProbes(ConnectionSettings settings, IHttpClient http, IDevice device) : IConnectionProbes
{
    private readonly Responder m_Responder = new(settings);

    public bool CanReach(string url) =>
        url.Length == 0 || (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsLoopback) || device.IsNetworkReachable;

    public HttpCall Send(HttpRequest request)
    {
        if (request.Url.Length > 0)
            return http.Send(request);

        var delay = TimeSpan.FromSeconds(settings.DelaySeconds);
        var response = delay > request.Timeout
            ? new HttpResponse("The request timed out.", IsNetworkError: true, "", request.Timeout.Value)
            : new HttpResponse(settings.Fails ? "The connection failed." : null, settings.Fails, "", delay);
        var call = new HttpCall();
        m_Responder.AnswerAfter(response.Elapsed.TotalSeconds, () => call.Complete(response));
        return call;
    }
}
