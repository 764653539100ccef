/*
 * Puts one fixed prefix on the mediation code's log lines and hands them to Log at the same level.
 * The overloads taking a LogMessage by reference turn it into text first.
 */
namespace Quellory.Advertising;

internal static class AdLog
{
    private const string Prefix = "[ApplovinAdManager] ";

    public static void Info(string message) => Log.Info(Prefix + message);

    public static void Info(ref LogMessage message) => Log.Info(Prefix + message.ToString());

    public static void Warning(string message) => Log.Warning(Prefix + message);

    public static void Warning(ref LogMessage message) => Log.Warning(Prefix + message.ToString());

    public static void Error(string message) => Log.Error(Prefix + message);

    public static void Error(ref LogMessage message) => Log.Error(Prefix + message.ToString());
}
