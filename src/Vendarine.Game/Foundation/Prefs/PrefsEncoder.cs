/*
 * Puts typed values into the preferences store and reads them back. Integers, floats and strings
 * go in directly, a double becomes Base64 text, a long becomes two integers, and vectors,
 * quaternions and colours become float arrays. Reads pass through Holds, which checks the stored
 * kind first; encoded ones then go through ReadText and Decode. Writers that return a bool use
 * TryWrite, which turns an exception into a log entry and false, while the void setters let it
 * through. Setters don't flush, so callers must call Save.
 */
using System.Buffers.Binary;

namespace Quellory.Prefs;

/// <summary>
/// Packs what the preferences store cannot hold natively into what it can. Keys are used exactly as given. A value that is
/// of the wrong kind or cannot be decoded is logged and counts as absent.
/// </summary>
public static partial class PrefsEncoder
{
    /// <summary>
    /// A long lives under two suffixed keys and never under the bare one, so HasKey and DeleteKey
    /// find its halves only by their full names.
    /// </summary>
    private const string LOW_BITS = "_lowBits";
    private const string HIGH_BITS = "_highBits";

    private static IPreferences Store => Host.Current.Preferences;

    public static bool HasKey(string key) => Store.KindOf(key) != PreferenceKind.Absent;

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll()
    {
        Store.DeleteAll();
        Store.Flush();
        Log.Info("### Delete all Player data!");
    }

    public static void Save() => Store.Flush();

    public static int GetInt(string key, int defaultValue = 0) =>
        Holds(key, PreferenceKind.Int) ? Store.GetInt(key, defaultValue) : defaultValue;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0) =>
        Holds(key, PreferenceKind.Float) ? Store.GetFloat(key, defaultValue) : defaultValue;

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => ReadText(key) ?? defaultValue;

    public static void SetString(string key, ReadOnlySpan<char> value) => Store.SetString(key, value);

    /// <summary>
    /// Only a stored 1 reads as true; any other integer reads as false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static bool SetBool(string key, bool value) => TryWrite(key, value ? 1 : 0, SetInt);

    public static double GetDouble(string key, double defaultValue) => ReadDouble(key) ?? defaultValue;

    /// <summary>
    /// Also throws when a value exists but is of the wrong kind or can't be decoded.
    /// </summary>
    public static double GetDouble(string key) => ReadDouble(key) ?? throw new KeyNotFoundException($"NO KEY {key}!!!");

    public static bool SetDouble(string key, double value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(double)];
        BinaryPrimitives.WriteDoubleLittleEndian(bytes, value);
        // Eight bytes encode to 12 characters, so 16 are enough and the conversion can't run out
        // of room.
        Span<char> text = stackalloc char[2 * sizeof(double)];
        Convert.TryToBase64Chars(bytes, text, out int length);
        return TryWrite<ReadOnlySpan<char>>(key, text[..length], SetString);
    }

    public static bool SetBig(string key, double value) => SetDouble(key, value);

    public static long GetLong(string key, long defaultValue = 0)
    {
        var (low, high) = SplitLong(defaultValue);
        // The cast to uint stops a negative low half from spreading its sign over the high one.
        // For -2 the halves are -2 and -1: 4294967294 combined with -1 shifted by 32 gives -2
        // again. Each half falls back to its own half of the default.
        return (uint)GetInt(key + LOW_BITS, low) | (long)GetInt(key + HIGH_BITS, high) << 32;
    }

    public static void SetLong(string key, long value)
    {
        var (low, high) = SplitLong(value);
        SetInt(key + LOW_BITS, low);
        SetInt(key + HIGH_BITS, high);
    }

    /// <summary>
    /// The halves are bit patterns, not amounts: 5000000000 gives High 1 and Low 705032704. The low
    /// half can be negative for a positive value.
    /// </summary>
    public static (int Low, int High) SplitLong(long value) => ((int)value, (int)(value >> 32));

    /// <summary>
    /// An absent or unreadable key gives an empty array, which fails the pattern and leads to the
    /// default. Extra components are ignored.
    /// </summary>
    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        GetFloatArray(key) is [var x, var y, ..] ? new(x, y) : defaultValue;

    public static bool SetVector2(string key, Vector2 value) => SetFloatArray(key, [value.X, value.Y]);

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : defaultValue;

    public static bool SetVector3(string key, Vector3 value) => SetFloatArray(key, [value.X, value.Y, value.Z]);

    /// <summary>
    /// Falls back to no rotation, since the type's own default is all zeros and not a rotation.
    /// </summary>
    public static Quaternion GetQuaternion(string key) => GetQuaternion(key, Quaternion.Identity);

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) =>
        GetFloatArray(key) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : defaultValue;

    public static bool SetQuaternion(string key, Quaternion value) => SetFloatArray(key, [value.X, value.Y, value.Z, value.W]);

    public static Color GetColor(string key, Color defaultValue = default) =>
        GetFloatArray(key) is [var r, var g, var b, var a, ..] ? new(r, g, b, a) : defaultValue;

    public static bool SetColor(string key, Color value) => SetFloatArray(key, [value.R, value.G, value.B, value.A]);

    internal static void ReportCorrupt(string key) => Log.Error($"Corrupt preference file for {key}");

    /// <summary>
    /// An absent key is normal and returns false silently; only a value of another kind is logged.
    /// </summary>
    private static bool Holds(string key, PreferenceKind expected)
    {
        var kind = Store.KindOf(key);
        if (kind != expected && kind != PreferenceKind.Absent)
            ReportCorrupt(key);
        return kind == expected;
    }

    /// <summary>
    /// Null means absent or of the wrong kind, which keeps a stored empty string distinct.
    /// </summary>
    private static string? ReadText(string key) => Holds(key, PreferenceKind.String) ? Store.GetString(key, "") : null;

    private static double? ReadDouble(string key) =>
        ReadBytes(key, minLength: sizeof(double)) is { } bytes ? BinaryPrimitives.ReadDoubleLittleEndian(bytes) : null;

    private static byte[]? ReadBytes(string key, int minLength) => ReadText(key) is { } text ? Decode(key, text, minLength) : null;

    private static byte[]? Decode(string key, ReadOnlySpan<char> base64, int minLength)
    {
        // Base64 decodes to fewer bytes than it has characters, so this buffer is large enough and
        // is trimmed afterwards. Malformed text makes the call return false instead of throwing.
        var bytes = new byte[base64.Length];
        if (Convert.TryFromBase64Chars(base64, bytes, out int length) && length >= minLength)
            return bytes[..length];
        ReportCorrupt(key);
        return null;
    }

    private static bool SaveBytes(string key, ReadOnlySpan<byte> bytes) =>
        TryWrite<ReadOnlySpan<char>>(key, Convert.ToBase64String(bytes), SetString);

    /// <summary>
    /// The ref struct allowance lets character spans pass through without becoming strings. Only
    /// the write itself is guarded; an exception while a caller encodes its value still escapes.
    /// </summary>
    private static bool TryWrite<T>(string key, T value, Action<string, T> write) where T : allows ref struct
    {
        try
        {
            write(key, value);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Could not store {key}: {exception.Message}");
            return false;
        }
    }
}
