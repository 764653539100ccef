/*
 * Keeps a double under one preference key; Add goes through Set, so a derived class's Constrain
 * applies to sums as well.
 */
namespace Quellory.Prefs;

public class SavedDataDouble : SavedDataBase<double>
{
    public SavedDataDouble(string key, double startValue, Func<double, double>? repair = null) : base(key, startValue) =>
        Load(PlatformPrefs.GetDouble(key, startValue), repair);

    public void Add(double amount) => Set(Value + amount);

    protected override bool IsUnchanged(double value) => value == Value;

    protected override void Write(double value) => PlatformPrefs.SetDouble(PREFS_KEY, value);
}
