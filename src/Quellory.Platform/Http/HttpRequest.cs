namespace Quellory.Platform;

/// <summary>A request to send. Without a timeout it may take as long as it likes.</summary>
public readonly record struct HttpRequest(
    string Method, string Url, TimeSpan? Timeout = null, IReadOnlyDictionary<string, string>? Form = null)
{
    public static HttpRequest Head(string url, TimeSpan timeout) => new("HEAD", url, timeout);

    public static HttpRequest Get(string url) => new("GET", url);

    public static HttpRequest Post(string url, IReadOnlyDictionary<string, string> form) => new("POST", url, Form: form);

    // An address can hold a secret, so it stays out of any text made from a request.
    public override string ToString() => Method;
}
