namespace Quellory.Engine;

/// <summary>Keeps the latest lines in memory, for runs without a log file.</summary>
public sealed class MemoryLog(int capacity = 5000) : ILogSink
{
    private readonly Queue<(LogLevel Level, string Message)> m_Entries = new();

    public IReadOnlyCollection<(LogLevel Level, string Message)> Entries => m_Entries;

    public IEnumerable<string> Lines => m_Entries.Select(entry => entry.Message);

    public void Write(LogLevel level, string message)
    {
        if (m_Entries.Count == capacity)
            m_Entries.Dequeue();
        m_Entries.Enqueue((level, message));
    }

    public void Clear() => m_Entries.Clear();
}
