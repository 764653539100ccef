using System.Globalization;

namespace Quellory.Platform;

/// <summary>
/// How a quit goes on while the latest progress cannot be written: it tries again for a while, then asks the player
/// whether to go on trying. With nobody to answer, as when the session ends, it tries for a while longer, then gives up
/// and logs what is lost.
/// </summary>
public sealed class ClosingSave
{
    private const int ListedKeys = 12;

    /// <summary>Tries once, and asks nobody.</summary>
    public static ClosingSave Once { get; } = new() { Attempts = 1, UnansweredAttempts = 1, Wait = _ => { } };

    /// <summary>How many times to try before asking.</summary>
    public required int Attempts { get; init; }

    /// <summary>How many times to try, once it shows that nobody will answer, before giving up.</summary>
    public required int UnansweredAttempts { get; init; }

    public TimeSpan Interval { get; init; } = TimeSpan.FromMilliseconds(200);

    /// <summary>Holds the closing thread for a while; by then nothing else runs on it.</summary>
    public required Action<TimeSpan> Wait { get; init; }

    /// <summary>Asks the player whether to try again. Null when nobody can be asked.</summary>
    public Func<UnsavedProgress, CloseAnswer>? Ask { get; init; }

    /// <summary>Whether the system wants the game to end by now, as at a logout: from then on nobody is asked.</summary>
    public Func<bool> IsEnding { get; init; } = static () => false;

    internal bool Save(PreferenceStore store)
    {
        bool canAsk = Ask is not null;
        for (; ; )
        {
            canAsk &= !IsEnding();
            if (TriesToSave(store, canAsk))
                return true;
            if (!canAsk)
                break;
            if (IsEnding())
                continue;
            var answer = Ask!(store.Unsaved);
            if (answer == CloseAnswer.QuitAnyway)
                break;
            canAsk = answer == CloseAnswer.TryAgain;
        }

        var unsaved = store.Unsaved;
        var keys = store.UnsavedKeys;
        var lost = TimeSpan.FromSeconds(Math.Ceiling(unsaved.SinceSaved.TotalSeconds));
        Log.Error(
            $"{PreferenceStore.FileName} could not be written before the end ({unsaved.Cause}): the progress of the last "
            + $"{lost:c}, since {unsaved.SavedAt.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture)}, is lost, "
            + $"{keys.Count} keys: {string.Join(", ", keys.Take(ListedKeys))}"
            + (keys.Count > ListedKeys ? ", …" : "."));
        return false;
    }

    /// <param name="canAsk">While someone can answer, an end that the system asks for stops the trying at once.</param>
    private bool TriesToSave(PreferenceStore store, bool canAsk)
    {
        for (int attempt = 1; !store.SaveAll(); attempt++)
        {
            if (attempt >= (canAsk ? Attempts : UnansweredAttempts) || (canAsk && IsEnding()))
                return false;
            Wait(Interval);
        }
        return true;
    }
}
