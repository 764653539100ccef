/*
 * Keeps text under one preference key; Add appends through Set, so the whole joined text is
 * written again each time.
 */
namespace Quellory.Prefs;

/// <summary>Stored and announced on every set, changed or not.</summary>
public sealed class SavedDataString : SavedDataBase<string>
{
    public SavedDataString(string key, string startValue) : base(key, startValue) => Load(PlatformPrefs.GetString(key, startValue));

    public void Add(string text) => Set(Value + text);

    protected override bool IsUnchanged(string value) => false;

    protected override void Write(string value) => PlatformPrefs.SetString(PREFS_KEY, value);
}
