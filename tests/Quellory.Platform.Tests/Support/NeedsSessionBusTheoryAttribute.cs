namespace Quellory.Platform.Tests;

/// <summary>Cases that talk to a private session bus; skipped, and say why, where none can be started.</summary>
internal sealed class NeedsSessionBusTheoryAttribute : TheoryAttribute
{
    public NeedsSessionBusTheoryAttribute() => Skip = PrivateSessionBus.SkipReason;
}
