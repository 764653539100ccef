namespace Vendarine.Playtest;

/// <summary>
/// Stored keys for a game to find at its first start. A save never changes: <c>With</c> makes a new one on top of it.
/// </summary>
public sealed class Save
{
    private readonly Action? m_Write;

    internal Save(Action? write = null) => m_Write = write;

    internal bool IsEmpty => m_Write is null;

    /// <summary>
    /// Adds whatever an action stores. It runs in a run of its own, with the host and the assets in place but no scene,
    /// so it can write through the game's own classes.
    /// </summary>
    public Save With(Action write) => new(m_Write + write);

    /// <summary>Lays another save's keys over this one's.</summary>
    public Save With(Save other) => new(m_Write + other.m_Write);

    /// <param name="storedKey">The key as it stands in the store, prefix included.</param>
    public Save With(string storedKey, int value) => With(() => Host.Current.Preferences.SetInt(storedKey, value));

    /// <inheritdoc cref="With(string, int)"/>
    public Save With(string storedKey, float value) => With(() => Host.Current.Preferences.SetFloat(storedKey, value));

    /// <inheritdoc cref="With(string, int)"/>
    public Save With(string storedKey, string value) => With(() => Host.Current.Preferences.SetString(storedKey, value));

    internal void Write() => m_Write?.Invoke();
}
