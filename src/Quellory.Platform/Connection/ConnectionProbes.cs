namespace Quellory.Platform;

/// <summary>While every service is local there is nothing to lose touch with, so only a probe with an address goes out.</summary>
public sealed class ConnectionProbes(ConnectionSettings settings, IHttpClient http, IDevice device) : IConnectionProbes
{
    private readonly Responder m_Responder = new(settings);
    private LocalProbe? m_Probe;

    public bool CanReach(string url) =>
        url.Length == 0 || (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsLoopback) || device.IsNetworkReachable;

    public HttpCall Send(HttpRequest request)
    {
        if (request.Url.Length > 0)
            return http.Send(request);

        if (m_Probe is not { IsSpent: true })
            m_Probe = new LocalProbe();
        var delay = TimeSpan.FromSeconds(settings.DelaySeconds);
        if (delay > request.Timeout)
            m_Probe.Send(m_Responder, "The request timed out.", request.Timeout.Value);
        else
            m_Probe.Send(m_Responder, settings.Fails ? "The connection failed." : null, delay);
        return m_Probe;
    }
}
