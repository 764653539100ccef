namespace Quellory;

/// <summary>The step that asks leave to track. This platform has no such question, so the answer is always yes.</summary>
public sealed class IosTrackingRequestScript : Component
{
    public bool TrackingStatus { get; private set; } = true;

    /// <returns>A routine that ends when <see cref="TrackingStatus"/> holds the answer.</returns>
    public Routine SetRequest() => StartRoutine(Request());

    private IEnumerator<Wait> Request()
    {
        TrackingStatus = true;
        yield return Wait.NextFrame;
    }
}
