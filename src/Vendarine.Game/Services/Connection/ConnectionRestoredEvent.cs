namespace Quellory;

/// <summary>True when a probe has succeeded, false when the retries have run out.</summary>
public sealed class ConnectionRestoredEvent : Signal<bool>;
