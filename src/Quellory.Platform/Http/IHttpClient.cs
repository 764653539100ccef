namespace Quellory.Platform;

public interface IHttpClient
{
    /// <summary>Starts a request. It never throws: every failure is a response, delivered in a later frame.</summary>
    HttpCall Send(HttpRequest request);
}
