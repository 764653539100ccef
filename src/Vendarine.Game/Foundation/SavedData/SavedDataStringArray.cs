namespace Quellory.Prefs;

/// <summary>Stored and announced on every set. An absent key reads as empty: the default serves only a reset.</summary>
public sealed class SavedDataStringArray : SavedDataBase<string[]>
{
    public SavedDataStringArray(string key, string[] startValue) : base(key, startValue) => Load(PlatformPrefs.GetStringArray(key));

    protected override bool IsUnchanged(string[] value) => false;

    protected override void Write(string[] value) => PlatformPrefs.SetStringArray(PREFS_KEY, value);
}
