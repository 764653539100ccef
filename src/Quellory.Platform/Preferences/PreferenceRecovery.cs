namespace Quellory.Platform;

/// <summary>What was done about a damaged saved game.</summary>
/// <param name="DamagedCopy">The path under which the damaged file is kept.</param>
/// <param name="IsRestored">The backup took its place. Without a sound backup the game starts anew.</param>
public sealed record PreferenceRecovery(string DamagedCopy, bool IsRestored)
{
    /// <summary>For the player.</summary>
    public string Message =>
        $"The saved game ({PreferenceStore.FileName}) was damaged"
        + (IsRestored ? " and has been restored from its backup." : " and has no usable backup, so the game starts anew.")
        + $" The damaged file is kept as {DamagedCopy}.";
}
