namespace Quellory.Platform;

public interface IRemoteConfiguration
{
    /// <summary>Empty until the values have arrived.</summary>
    IReadOnlyDictionary<string, string> Values { get; }
}
