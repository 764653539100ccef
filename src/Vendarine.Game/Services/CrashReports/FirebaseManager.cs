using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quellory.Analytycs;

/// <summary>The game's link to the crash reporter. Reporting works before the start too, and never throws.</summary>
public sealed partial class FirebaseManager : SingletonBehaviour<FirebaseManager>, IResetable
{
    private static ICrashReporter Reporter => Host.Current.CrashReports;

    public void FirebaseInit()
    {
        if (SettingsHolder.IsDebugMode)
            Reporter.UserId = "### DEBUG_" + Host.Current.Device.UniqueId;
        Reporter.CheckDependencies(OnDependenciesChecked);
    }

    /// <summary>Reports an exception that was caught. The compiler fills in the place.</summary>
    public void LogException(
        Exception exception,
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0)
    {
        try
        {
            string message = $"Exception in {memberName} at line {sourceLineNumber}\n"
                + $"File: {sourceFilePath}\nMessage: {exception.Message}\nStack Trace: {exception.StackTrace}";
            Reporter.SetCustomKey("method_name", memberName);
            Reporter.SetCustomKey("file_path", sourceFilePath);
            Reporter.SetCustomKey("line_number", sourceLineNumber.ToString(CultureInfo.InvariantCulture));
            Reporter.RecordException(new Exception(message, exception));
            Log.Error(message);
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to log to Crashlytics: {failure.Message}");
        }
    }

    /// <summary>Leaves a line for the next report. The compiler fills in the place.</summary>
    public void LogMessage(string message, [CallerMemberName] string memberName = "", [CallerLineNumber] int sourceLineNumber = 0)
    {
        try
        {
            Reporter.AddBreadcrumb($"[{sourceLineNumber}] {memberName}: {message}");
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to log message to Crashlytics: {failure.Message}");
        }
    }

    /// <summary>Ends the game with a crash, to see that it is reported.</summary>
    public void Crash()
    {
        Log.Error("###Crashlitics: Test crash!");
        var exception = new InvalidOperationException("###Crashlitics: This is a test crash, ignore.");
        Reporter.RecordUncaught(exception);
        Host.Current.Device.Crash(exception);
    }

    /// <summary>Crash reporting stores nothing that a wipe would have to remove.</summary>
    public void ResetData() { }

    private static void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"### Firebase: Could not resolve all Firebase dependencies: {status}");
            return;
        }
        Reporter.ReportsUncaughtAsFatal = true;
        Reporter.SetCustomKey("game_version", Host.Current.Device.AppVersion);
        Reporter.SetCustomKey("device_model", Host.Current.Device.Model);
        Log.Info("### Firebase: Init success!");
    }
}
