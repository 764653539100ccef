/*
 * Runs each request in a background task, while the caller gets its HttpCall at once. Exchange
 * turns the outcome, failures included, into an HttpResponse, which is posted to the stage so that
 * the call is completed there. Disposing the call cancels the token that Exchange listens to.
 */
using System.Diagnostics;

namespace Quellory.Platform;

/// <summary>Sends requests over the network from other threads, and hands the answers to the stage's.</summary>
public sealed class WebHttpClient(Stage stage) : IHttpClient, IDisposable
{
    /// <summary>
    /// SendAsync buffers the whole body, and throws when it is longer than this, so such an answer
    /// ends as a network error with an empty body.
    /// </summary>
    private const int MaxBodyBytes = 1024 * 1024;

    // Most runs never send anything, and should not pay for loading the network stack.
    private readonly Lazy<HttpClient> m_Client = new(
        () => new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = MaxBodyBytes });

    public HttpCall Send(HttpRequest request)
    {
        var call = new HttpCall();
        // Nothing awaits this task, so Exchange has to catch its own failures: one that escaped
        // would leave Response null and Finished waiting.
        _ = Task.Run(async () =>
        {
            var response = await Exchange(request, call.Abandoned);
            stage.Post(() => call.Complete(response));
        });
        return call;
    }

    public void Dispose()
    {
        // Reading Value would create a client only to dispose of it.
        if (m_Client.IsValueCreated)
            m_Client.Value.Dispose();
    }

    // The exceptions' own messages can quote the address, which may hold a secret.
    private static string Describe(Exception failure) => failure switch
    {
        OperationCanceledException => "Request timeout",
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => "Cannot resolve the host",
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } => "Cannot connect to the host",
        HttpRequestException http => $"Request failed ({http.HttpRequestError})",
        UriFormatException or InvalidOperationException or NotSupportedException => "Malformed address",
        _ => $"Request failed ({failure.GetType().Name})",
    };

    private async Task<HttpResponse> Exchange(HttpRequest request, CancellationToken abandoned)
    {
        long sent = Stopwatch.GetTimestamp();
        try
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(abandoned);
            limit.CancelAfter(request.Timeout ?? Timeout.InfiniteTimeSpan);
            using var message = new HttpRequestMessage(HttpMethod.Parse(request.Method), request.Url);
            if (request.Form is { } form)
                message.Content = new FormUrlEncodedContent(form);

            using var answer = await m_Client.Value.SendAsync(message, limit.Token);
            string body = await answer.Content.ReadAsStringAsync(limit.Token);
            // A 404 gives "HTTP 404 NotFound" and keeps its body; it is no network error, since an
            // answer came.
            string? error = answer.IsSuccessStatusCode ? null : $"HTTP {(int)answer.StatusCode} {answer.StatusCode}";
            return new HttpResponse(error, IsNetworkError: false, body, Stopwatch.GetElapsedTime(sent));
        }
        catch (Exception failure)
        {
            // Abandoning and the time limit both surface as a cancellation, which Describe calls a
            // timeout, so the caller's token is asked first.
            string error = abandoned.IsCancellationRequested ? "Request abandoned" : Describe(failure);
            return new HttpResponse(error, IsNetworkError: true, "", Stopwatch.GetElapsedTime(sent));
        }
    }
}
