namespace Quellory.Platform;

/// <summary>Integers, floats and strings under text keys. A value of another kind than the one asked for reads as the default.</summary>
public interface IPreferences
{
    PreferenceKind KindOf(string key);

    int GetInt(string key, int defaultValue);

    float GetFloat(string key, float defaultValue);

    string GetString(string key, string defaultValue);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, ReadOnlySpan<char> value);

    void Delete(string key);

    void DeleteAll();

    /// <summary>For the rest of the run, every value that is set is dropped.</summary>
    void Seal();

    /// <summary>
    /// Makes the changes so far durable. Inside a frame they are committed at the frame's end, all or nothing; outside
    /// a frame at once.
    /// </summary>
    void Flush();
}
