namespace Quellory.Platform.Tests;

/// <summary>A test that talks to a private session bus; skipped, and says why, where none can be started.</summary>
internal sealed class NeedsSessionBusFactAttribute : FactAttribute
{
    public NeedsSessionBusFactAttribute() => Skip = PrivateSessionBus.SkipReason;
}
