/*
 * Judges delay and failure at each read: with a delay of 5, the values appear once real time
 * reaches 5.
 */
using System.Collections.ObjectModel;

namespace Quellory.Platform;

public sealed class LocalRemoteConfiguration(RemoteConfigurationSettings settings) : IRemoteConfiguration
{
    public IReadOnlyDictionary<string, string> Values =>
        settings.Fails || GameTime.Real < settings.DelaySeconds ? ReadOnlyDictionary<string, string>.Empty : settings.Values;
}
