namespace Quellory.Platform;

/// <summary>Sends the requests by which the game judges its connection.</summary>
public interface IConnectionProbes : IHttpClient
{
    /// <summary>False when the device knows that a request to this address cannot arrive.</summary>
    bool CanReach(string url);
}
