namespace Quellory.Platform;

/// <summary>How a request ended.</summary>
/// <param name="Error">Null on success. Never holds the request's address.</param>
/// <param name="IsNetworkError">No answer came at all, as opposed to an answer with an error status.</param>
/// <param name="Elapsed">From sending to the answer, however much later a frame got to hear of it.</param>
public sealed record HttpResponse(string? Error, bool IsNetworkError, string Body, TimeSpan Elapsed)
{
    public bool IsSuccess => Error is null;
}
