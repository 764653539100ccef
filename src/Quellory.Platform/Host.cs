namespace Quellory.Platform;

/// <summary>The device and the outside services, as one run of the game sees them.</summary>
public sealed class Host
{
    private static readonly RunLocal<Host> s_Current = new(() => throw new InvalidOperationException("No host is installed."));

    public static Host Current => s_Current.Value;

    public required IDevice Device { get; init; }
    public required Settings Settings { get; init; }
    public required IPreferences Preferences { get; init; }
    public required ITrustedClock Clock { get; init; }
    public required ILocalization Localization { get; init; }
    public required IHttpClient Http { get; init; }
    public required IDataFiles Files { get; init; }

    /// <summary>Makes this the host of the current stage.</summary>
    public void Install() => s_Current.Value = this;
}
