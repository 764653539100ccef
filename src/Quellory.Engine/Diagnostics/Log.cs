namespace Quellory.Engine;

/// <summary>Writes plain text to the log of the current stage. Without a stage the line is dropped.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message) => Stage.CurrentOrNull?.LogSink.Write(level, message);
}
