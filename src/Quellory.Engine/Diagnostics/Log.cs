namespace Quellory.Engine;

/// <summary>
/// Writes plain text to the log of the current stage. Without a stage the line is dropped. A message often quotes text
/// from outside, so its control characters are escaped, and the later lines of one that has several are indented: no
/// text in it can act on the terminal that shows the log, or pass for a line of its own.
/// </summary>
public static class Log
{
    /// <summary>What stands for a line feed in a message.</summary>
    public const string LineFeed = "\n    ";

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Info(ref LogMessage message) => Write(LogLevel.Info, message.ToString());

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Warning(ref LogMessage message) => Write(LogLevel.Warning, message.ToString());

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(ref LogMessage message) => Write(LogLevel.Error, message.ToString());

    internal static void Write(ILogSink sink, LogLevel level, string message) => sink.Write(level, Printable.Escape(message, LineFeed));

    private static void Write(LogLevel level, string message)
    {
        if (Stage.CurrentOrNull is { } stage)
            Write(stage.LogSink, level, message);
    }
}
