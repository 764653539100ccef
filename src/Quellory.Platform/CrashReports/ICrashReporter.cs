namespace Quellory.Platform;

/// <summary>Records exceptions, each with the user id, the custom keys and the latest breadcrumbs. Recording can throw.</summary>
public interface ICrashReporter
{
    string? UserId { get; set; }

    /// <summary>Uncaught exceptions are always recorded; this makes them count as crashes.</summary>
    bool ReportsUncaughtAsFatal { get; set; }

    /// <summary>Answers in a later frame.</summary>
    void CheckDependencies(Action<DependencyStatus> onChecked);

    void SetCustomKey(string key, string value);

    void AddBreadcrumb(string line);

    /// <summary>Records an exception that the game survived.</summary>
    void RecordException(Exception exception);

    /// <summary>Records an exception that nothing caught. This alone never throws.</summary>
    void RecordUncaught(Exception exception);
}
