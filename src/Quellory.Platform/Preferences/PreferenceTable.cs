/*
 * Holds a table's values in a dictionary and notes the key of each change; the store clears these
 * notes once a commit succeeds. Setters drop a value that equals the present one, so repeating it
 * gives the store nothing to write. Numbers pass through Set, while a text of unchanged length is
 * handled in SetString.
 */
namespace Quellory.Platform;

/// <summary>One table of a <see cref="PreferenceStore"/>, read and changed in memory until the store commits.</summary>
public sealed class PreferenceTable : IPreferences
{
    private readonly PreferenceStore m_Store;
    private readonly Dictionary<string, PreferenceValue> m_Values;
    /// <summary>
    /// Stays set once Seal has run: setters then do nothing, while deletes still work.
    /// </summary>
    private bool m_IsSealed;

    internal PreferenceTable(PreferenceStore store, string name, Dictionary<string, PreferenceValue> values)
    {
        m_Store = store;
        m_Values = values;
        Name = name;
    }

    public string Name { get; }

    public IReadOnlyCollection<string> Keys => m_Values.Keys;

    /// <summary>The keys that were set or deleted since the last commit that succeeded.</summary>
    internal HashSet<string> ChangedKeys { get; } = [];

    internal PreferenceValue this[string key] => m_Values.GetValueOrDefault(key);

    public PreferenceKind KindOf(string key) => this[key].Kind;

    public int GetInt(string key, int defaultValue) =>
        this[key] is { Kind: PreferenceKind.Int } value ? (int)value.Number : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        this[key] is { Kind: PreferenceKind.Float } value ? (float)value.Number : defaultValue;

    /// <summary>
    /// Hands out a copy, because SetString overwrites the stored characters in place.
    /// </summary>
    public string GetString(string key, string defaultValue) => this[key].Text is { } text ? new string(text) : defaultValue;

    public void SetInt(string key, int value) => Set(key, new(PreferenceKind.Int, value));

    public void SetFloat(string key, float value) => Set(key, new(PreferenceKind.Float, value));

    public void SetString(string key, ReadOnlySpan<char> value)
    {
        // Set would compare arrays by reference, so texts of equal length are compared here. "120"
        // to "135" reuses the array; "99" to "100" takes a new one, as does a key that was absent
        // or held a number.
        if (this[key].Text is not { } text || text.Length != value.Length)
        {
            Set(key, new(PreferenceKind.String, Text: value.ToArray()));
        }
        else if (!m_IsSealed && !value.SequenceEqual(text))
        {
            value.CopyTo(text);
            ChangedKeys.Add(key);
        }
    }

    public void Delete(string key)
    {
        if (m_Values.Remove(key))
            ChangedKeys.Add(key);
    }

    public void DeleteAll()
    {
        // Must come before Clear, since Keys is a live view that would then be empty.
        ChangedKeys.UnionWith(m_Values.Keys);
        m_Values.Clear();
    }

    public void Seal() => m_IsSealed = true;

    public void Flush() => m_Store.Flush();

    private void Set(string key, PreferenceValue value)
    {
        if (m_IsSealed || this[key] == value)
            return;
        m_Values[key] = value;
        ChangedKeys.Add(key);
    }
}
