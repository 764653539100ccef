/*
 * Passes each keyed call to PrefsEncoder under a prefixed key and leaves reading, writing and
 * defaults to it. ConvertKey builds the stored key and remembers it, so callers give the plain
 * key. The methods that take no key, DeleteAll and Save, go straight through.
 */
namespace Quellory.Prefs;

/// <summary>The game's door to the preferences store: <see cref="PrefsEncoder"/>, with the product prefix before every key.</summary>
public static class PlatformPrefs
{
    // Cash is stored at every payout, so each key is joined to the prefix only once.
    private static readonly RunLocal<Dictionary<string, string>> s_StoredKeys = new(() => []);

    /// <summary>
    /// The assignment on the right both caches the joined key and returns it. The cache keeps an
    /// entry for each distinct key, and a null key throws. Changing the product prefix would leave
    /// values saved under the old one out of reach.
    /// </summary>
    public static string ConvertKey(string key) =>
        s_StoredKeys.Value.TryGetValue(key, out string? stored) ? stored : s_StoredKeys.Value[key] = SharedServices.PRODUCT_ID + key;

    public static bool HasKey(string key) => PrefsEncoder.HasKey(ConvertKey(key));

    public static void DeleteKey(string key)
    {
        // HasKey converts the key itself, so it gets the plain one; a converted key would be
        // prefixed twice. A key that isn't stored leaves the encoder's delete uncalled.
        if (HasKey(key))
            PrefsEncoder.DeleteKey(ConvertKey(key));
    }

    /// <summary>
    /// No prefix is applied, so the extent of the deletion is up to PrefsEncoder. The cached keys
    /// stay valid, because they depend on the name and not on a stored value.
    /// </summary>
    public static void DeleteAll() => PrefsEncoder.DeleteAll();

    /// <summary>
    /// The setters here don't call this, so a caller that needs a save at a given moment must ask
    /// for it.
    /// </summary>
    public static void Save() => PrefsEncoder.Save();

    public static int GetInt(string key, int defaultValue = 0) => PrefsEncoder.GetInt(ConvertKey(key), defaultValue);

    public static void SetInt(string key, int value) => PrefsEncoder.SetInt(ConvertKey(key), value);

    public static float GetFloat(string key, float defaultValue = 0) => PrefsEncoder.GetFloat(ConvertKey(key), defaultValue);

    public static void SetFloat(string key, float value) => PrefsEncoder.SetFloat(ConvertKey(key), value);

    public static string GetString(string key, string defaultValue = "") => PrefsEncoder.GetString(ConvertKey(key), defaultValue);

    public static void SetString(string key, ReadOnlySpan<char> value) => PrefsEncoder.SetString(ConvertKey(key), value);

    public static bool GetBool(string key, bool defaultValue = false) => PrefsEncoder.GetBool(ConvertKey(key), defaultValue);

    /// <summary>
    /// Returns the encoder's own result, as do the double, colour and array setters, while the int,
    /// float and string setters return nothing.
    /// </summary>
    public static bool SetBool(string key, bool value) => PrefsEncoder.SetBool(ConvertKey(key), value);

    public static double GetDouble(string key, double defaultValue) => PrefsEncoder.GetDouble(ConvertKey(key), defaultValue);

    /// <summary>
    /// Gives no default of its own, so the result for an absent key is the encoder's choice.
    /// </summary>
    public static double GetDouble(string key) => PrefsEncoder.GetDouble(ConvertKey(key));

    public static bool SetDouble(string key, double value) => PrefsEncoder.SetDouble(ConvertKey(key), value);

    public static Color GetColor(string key, Color defaultValue = default) => PrefsEncoder.GetColor(ConvertKey(key), defaultValue);

    public static bool SetColor(string key, Color value) => PrefsEncoder.SetColor(ConvertKey(key), value);

    public static string[] GetStringArray(string key) => PrefsEncoder.GetStringArray(ConvertKey(key));

    /// <summary>
    /// The default is a single element value, handed on together with a size; the bool, int and
    /// float versions take the same pair.
    /// </summary>
    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        PrefsEncoder.GetStringArray(ConvertKey(key), defaultValue, defaultSize);

    /// <summary>
    /// Null elements are accepted here and passed on as they are.
    /// </summary>
    public static bool SetStringArray(string key, string?[] values) => PrefsEncoder.SetStringArray(ConvertKey(key), values);

    public static bool[] GetBoolArray(string key) => PrefsEncoder.GetBoolArray(ConvertKey(key));

    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        PrefsEncoder.GetBoolArray(ConvertKey(key), defaultValue, defaultSize);

    public static bool SetBoolArray(string key, bool[] values) => PrefsEncoder.SetBoolArray(ConvertKey(key), values);

    public static int[] GetIntArray(string key) => PrefsEncoder.GetIntArray(ConvertKey(key));

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        PrefsEncoder.GetIntArray(ConvertKey(key), defaultValue, defaultSize);

    public static bool SetIntArray(string key, int[] values) => PrefsEncoder.SetIntArray(ConvertKey(key), values);

    public static float[] GetFloatArray(string key) => PrefsEncoder.GetFloatArray(ConvertKey(key));

    public static float[] GetFloatArray(string key, float defaultValue, int defaultSize) =>
        PrefsEncoder.GetFloatArray(ConvertKey(key), defaultValue, defaultSize);

    public static bool SetFloatArray(string key, float[] values) => PrefsEncoder.SetFloatArray(ConvertKey(key), values);
}
