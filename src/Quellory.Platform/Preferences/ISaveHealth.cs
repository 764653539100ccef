namespace Quellory.Platform;

/// <summary>What a player should be told about the saved game.</summary>
public interface ISaveHealth
{
    /// <summary>What was done about a damaged or missing file at the start; null when it was sound.</summary>
    PreferenceRecovery? Recovery { get; }

    /// <summary>Why the latest commit failed; <see cref="SaveFailure.None"/> when it succeeded.</summary>
    SaveFailure Failure { get; }

    /// <summary>Whether the latest commit failed.</summary>
    bool IsFailing { get; }

    /// <summary>How many times in this run saving has begun to fail, after a start or a commit that succeeded.</summary>
    int FailuresBegun { get; }

    /// <summary>Whether the latest renewal of the backup failed, which leaves an older one in place.</summary>
    bool IsBackupFailing { get; }

    /// <summary>The time since the file last held all the progress, by a commit or by the start.</summary>
    TimeSpan SinceSaved { get; }
}
