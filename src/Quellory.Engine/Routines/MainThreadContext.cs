using System.Collections.Concurrent;

namespace Quellory.Engine;

/// <summary>Brings awaited work, and answers from other threads, back to the stage's thread at the start of a frame.</summary>
internal sealed class MainThreadContext(Stage stage) : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_Queue = new();

    public override void Post(SendOrPostCallback callback, object? state) => m_Queue.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted so far. What those callbacks post waits for the next frame.</summary>
    public void RunPosted()
    {
        for (int left = m_Queue.Count; left > 0 && m_Queue.TryDequeue(out var posted); left--)
            stage.Guard(posted, static posted => posted.Callback(posted.State));
    }
}
