namespace Quellory.Platform;

/// <summary>What a player should be told about the saved game.</summary>
public interface ISaveHealth
{
    /// <summary>What was done about a damaged file at the start; null when it was sound.</summary>
    PreferenceRecovery? Recovery { get; }

    /// <summary>Whether the latest commit failed.</summary>
    bool IsFailing { get; }
}
