/*
 * Keeps a boolean under one preference key, loading it when built and writing it only when Set
 * changes it.
 */
namespace Quellory.Prefs;

public sealed class SavedDataBool : SavedDataBase<bool>
{
    public SavedDataBool(string key, bool startValue) : base(key, startValue) => Load(PlatformPrefs.GetBool(key, startValue));

    protected override bool IsUnchanged(bool value) => value == Value;

    protected override void Write(bool value) => PlatformPrefs.SetBool(PREFS_KEY, value);
}
