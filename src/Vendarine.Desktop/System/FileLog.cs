using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Vendarine.Desktop;

/// <summary>The log on disk: a few files of bounded size, of which the oldest gives way. It also records a crash.</summary>
internal sealed class FileLog : ILogSink, IDisposable
{
    private const long FileBytes = 1024 * 1024;
    private const int FileCount = 3;

    private readonly Logger m_Logger;
    private readonly bool m_EchoesToConsole;

    /// <exception cref="StartupException">A file of the log is a link, or not a plain file.</exception>
    public FileLog(string path, bool echoesToConsole)
    {
        OwnLogFiles.Check(path);
        m_EchoesToConsole = echoesToConsole;
        m_Logger = new LoggerConfiguration()
            .WriteTo.File(
                path, fileSizeLimitBytes: FileBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: FileCount,
                hooks: new OwnLogFiles().Then(new WholeLines()))
            .CreateLogger();
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
    }

    public void Write(LogLevel level, string message)
    {
        var eventLevel = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        m_Logger.Write(eventLevel, "{Line:l}", message);
        if (m_EchoesToConsole)
            Console.WriteLine($"{level}: {message}");
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        try
        {
            m_Logger.Dispose();
        }
        catch (IOException)
        {
            // The disk is full, and there is nowhere left to say so.
        }
    }

    private void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        m_Logger.Fatal("{Line:l}", Printable.Escape($"The game has crashed.\n{crash.ExceptionObject}", Quellory.Engine.Log.LineFeed));
}
