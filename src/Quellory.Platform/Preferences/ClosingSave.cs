namespace Quellory.Platform;

/// <summary>
/// How a quit goes on while the latest progress cannot be written: it tries again for a while, then asks the player
/// whether to go on trying. With nobody to ask, as when the session ends, it gives up and logs what is lost.
/// </summary>
public sealed class ClosingSave
{
    private const int ListedKeys = 12;

    /// <summary>Tries once, and asks nobody.</summary>
    public static ClosingSave Once { get; } = new() { Attempts = 1, Wait = _ => { } };

    /// <summary>How many times to try before asking, or before giving up.</summary>
    public required int Attempts { get; init; }

    public TimeSpan Interval { get; init; } = TimeSpan.FromMilliseconds(200);

    /// <summary>Holds the closing thread for a while; by then nothing else runs on it.</summary>
    public required Action<TimeSpan> Wait { get; init; }

    /// <summary>Whether the player wants the save tried again. Null when nobody can answer.</summary>
    public Func<UnsavedProgress, bool>? AsksToTryAgain { get; init; }

    internal bool Save(PreferenceStore store)
    {
        while (!TriesToSave(store))
        {
            if (AsksToTryAgain?.Invoke(new UnsavedProgress(store.SinceSaved, store.Failure)) == true)
                continue;
            var keys = store.UnsavedKeys;
            var lost = TimeSpan.FromSeconds(Math.Ceiling(store.SinceSaved.TotalSeconds));
            Log.Error(
                $"{PreferenceStore.FileName} could not be written before the end ({store.Failure}): the progress of the last "
                + $"{lost:c} is lost, {keys.Count} keys: {string.Join(", ", keys.Take(ListedKeys))}"
                + (keys.Count > ListedKeys ? ", …" : "."));
            return false;
        }
        return true;
    }

    private bool TriesToSave(PreferenceStore store)
    {
        for (int attempt = 1; !store.SaveAll(); attempt++)
        {
            if (attempt >= Attempts)
                return false;
            Wait(Interval);
        }
        return true;
    }
}
