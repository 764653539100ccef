namespace Quellory.Prefs;

public sealed class SavedDataInt : SavedDataBase<int>
{
    public SavedDataInt(string key, int startValue, Func<int, int>? repair = null) : base(key, startValue) =>
        Load(PlatformPrefs.GetInt(key, startValue), repair);

    /// <summary>A count from 0. A stored one that is out of range reads as the nearer bound.</summary>
    public static SavedDataInt Counter(string key, int max = int.MaxValue) => new(key, 0, stored => Math.Clamp(stored, 0, max));

    /// <summary>A choice among <paramref name="count"/> things. A stored one that is out of range reads as the first.</summary>
    public static SavedDataInt Choice(string key, int count) => new(key, 0, stored => stored >= 0 && stored < count ? stored : 0);

    /// <summary>Stops at the ends of the range: wrapping around would turn a full wallet into a debt.</summary>
    public void Add(int amount) => Set(int.CreateSaturating((long)Value + amount));

    protected override bool IsUnchanged(int value) => value == Value;

    protected override void Write(int value) => PlatformPrefs.SetInt(PREFS_KEY, value);
}
