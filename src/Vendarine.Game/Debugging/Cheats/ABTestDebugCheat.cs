/*
 * Fills the dropdown with the groups and keeps the tester's pick in a saved string. Init restores
 * the pick, and each later change goes through Choose, which saves it and raises OnValueChanged.
 */
namespace Quellory;

/// <summary>Lets a tester pick an experiment's group from the dropdown below it, and remembers the pick.</summary>
public sealed class ABTestDebugCheat : Component, IResetable
{
    private readonly SavedDataString m_SavedConfigName = new("DebugSavedAbConfig", FirebaseABTesting.NONE);

    public Signal OnValueChanged { get; } = new();

    /// <summary>
    /// False while the saved name is still the default, which stands for no pick.
    /// </summary>
    public bool IsActive => SettingsHolder.IsDebugMode && !m_SavedConfigName.IsDefault;

    public string ConfigName => m_SavedConfigName.Value;

    public void Init(IEnumerable<string> options)
    {
        var dropdown = Node.Locate<Dropdown>();
        dropdown.AddOptions(options);
        // Set without notice and before listening, so restoring the pick is not taken for a new
        // one. A saved name missing from the options gives index -1.
        dropdown.SetValueWithoutNotify(dropdown.Options.ToList().IndexOf(ConfigName));
        dropdown.ValueChanged.Listen(this, () => Choose(dropdown.SelectedText ?? FirebaseABTesting.NONE));
    }

    public void ResetData() => m_SavedConfigName.ResetToDefault();

    private void Choose(string configName)
    {
        // Saved before the signal, so listeners already read the new ConfigName.
        m_SavedConfigName.Set(configName);
        OnValueChanged.Raise();
    }
}
