/*
 * Keeps a float under one preference key, passing the stored number through an optional repair
 * when built and skipping exactly equal values.
 */
namespace Quellory.Prefs;

public sealed class SavedDataFloat : SavedDataBase<float>
{
    public SavedDataFloat(string key, float startValue, Func<float, float>? repair = null) : base(key, startValue) =>
        Load(PlatformPrefs.GetFloat(key, startValue), repair);

    public void Add(float amount) => Set(Value + amount);

    protected override bool IsUnchanged(float value) => value == Value;

    protected override void Write(float value) => PlatformPrefs.SetFloat(PREFS_KEY, value);
}
