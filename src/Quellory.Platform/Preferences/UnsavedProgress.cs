using System.Globalization;

namespace Quellory.Platform;

/// <summary>What a close could not write: the progress of the last <paramref name="SinceSaved"/> of play.</summary>
/// <param name="SavedAt">When the file last held all the progress, on the device's clock and in its zone.</param>
public sealed record UnsavedProgress(TimeSpan SinceSaved, DateTimeOffset SavedAt, SaveFailure Cause)
{
    /// <summary>The time of the last save as the player reads it at that moment: with the day, if it was another one.</summary>
    public string SavedAtText(DateTimeOffset now) => SavedAt.ToString(
        SavedAt.Date == now.ToOffset(SavedAt.Offset).Date ? "HH:mm" : "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
