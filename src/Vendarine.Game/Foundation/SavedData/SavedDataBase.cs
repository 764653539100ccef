namespace Quellory.Prefs;

/// <summary>
/// One value under one preference key. It is read once, when it is built; every change is stored, flushed and announced at once.
/// </summary>
public abstract class SavedDataBase<T>(string key, T startValue) where T : notnull
{
    public T Value { get; private set; } = startValue;

    public T DefaultValue { get; } = startValue;

    public bool IsDefault => EqualityComparer<T>.Default.Equals(Value, DefaultValue);

    public Signal<T> OnValueUpdated { get; set; } = new();

    protected string PREFS_KEY => key;

    public void Set(T value)
    {
        value = Constrain(value);
        if (IsUnchanged(value))
            return;
        Value = value;
        Write(value);
        PlatformPrefs.Save();
        OnValueUpdated.Raise(value);
    }

    public void ResetToDefault() => Set(DefaultValue);

    public override string ToString() => Value.ToString() ?? "";

    protected abstract bool IsUnchanged(T value);

    protected abstract void Write(T value);

    /// <summary>What is kept when <paramref name="value"/> is set.</summary>
    protected virtual T Constrain(T value) => value;

    /// <param name="repair">Turns a stored value that the game could not work with into one that it can.</param>
    protected void Load(T stored, Func<T, T>? repair = null)
    {
        Value = repair is null ? stored : repair(stored);
        if (!EqualityComparer<T>.Default.Equals(Value, stored))
            ReportCorrupt();
    }

    protected void ReportCorrupt() => PrefsEncoder.ReportCorrupt(PlatformPrefs.ConvertKey(key));
}
