namespace Quellory.Platform;

/// <summary>What was done about a saved game that was damaged or missing.</summary>
/// <param name="WasMissing">There was no file, or only its journals, where a backup shows that a game had been saved.</param>
/// <param name="IsRestored">The backup took its place. Without a sound backup the game starts anew.</param>
/// <param name="Kept">The paths under which the damaged files are kept: the file, its journals, and a backup that could not be used.</param>
public sealed record PreferenceRecovery(bool WasMissing, bool IsRestored, IReadOnlyList<string> Kept)
{
    /// <summary>For the player.</summary>
    public string Message =>
        $"The saved game ({PreferenceStore.FileName}) was {(WasMissing ? "missing" : "damaged")}"
        + (IsRestored ? " and has been restored from its backup." : " and has no usable backup, so the game starts anew.")
        + (Kept.Count > 0 ? $" The damaged files are kept: {string.Join(", ", Kept)}." : "");
}
