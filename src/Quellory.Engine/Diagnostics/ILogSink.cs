namespace Quellory.Engine;

/// <summary>Where the lines of <see cref="Log"/> end up.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
