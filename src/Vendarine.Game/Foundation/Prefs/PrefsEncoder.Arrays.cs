/*
 * Turns arrays into preference strings and back. Numbers, vectors, quaternions and colours share
 * SetArray and GetArray, which treat them as runs of 32-bit components. Booleans are packed as
 * bits behind a count, and strings are kept as plain text behind a Base64 header of their lengths.
 * Readers check the type byte before they build a result and return an empty array on failure. The
 * overloads with a default go through GetOrFill, which uses the default only when the key is
 * absent.
 */
using System.Buffers.Binary;
using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quellory.Prefs;

// Every array is Base64 of a type byte and a little-endian payload. A malformed one is logged and reads as empty.
public static partial class PrefsEncoder
{
    /// <summary>
    /// One type byte and a four-byte count. The count is stored because the bits are padded to
    /// whole bytes, so the length alone can't tell 9 values from 16.
    /// </summary>
    private const int BOOL_HEADER_SIZE = 1 + sizeof(int);
    /// <summary>
    /// Base64 never contains this character, so the first one ends the header even when the entries
    /// contain it too.
    /// </summary>
    private const char STRING_SEPARATOR = '|';

    /// <summary>The first byte of a stored array.</summary>
    public enum ArrayType : byte { Float, Int32, Bool, String, Vector2, Vector3, Quaternion, Color }

    public static bool SetIntArray(string key, int[] values) => SetArray(key, ArrayType.Int32, values);

    public static int[] GetIntArray(string key) => GetArray<int>(key, ArrayType.Int32);

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        GetOrFill(key, GetIntArray, defaultValue, defaultSize);

    public static bool SetFloatArray(string key, float[] values) => SetArray(key, ArrayType.Float, values);

    public static float[] GetFloatArray(string key) => GetArray<float>(key, ArrayType.Float);

    public static float[] GetFloatArray(string key, float defaultValue, int defaultSize) =>
        GetOrFill(key, GetFloatArray, defaultValue, defaultSize);

    public static bool SetVector2Array(string key, Vector2[] values) => SetArray(key, ArrayType.Vector2, values);

    public static Vector2[] GetVector2Array(string key) => GetArray<Vector2>(key, ArrayType.Vector2);

    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int defaultSize) =>
        GetOrFill(key, GetVector2Array, defaultValue, defaultSize);

    public static bool SetVector3Array(string key, Vector3[] values) => SetArray(key, ArrayType.Vector3, values);

    public static Vector3[] GetVector3Array(string key) => GetArray<Vector3>(key, ArrayType.Vector3);

    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int defaultSize) =>
        GetOrFill(key, GetVector3Array, defaultValue, defaultSize);

    public static bool SetQuaternionArray(string key, Quaternion[] values) => SetArray(key, ArrayType.Quaternion, values);

    public static Quaternion[] GetQuaternionArray(string key) => GetArray<Quaternion>(key, ArrayType.Quaternion);

    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int defaultSize) =>
        GetOrFill(key, GetQuaternionArray, defaultValue, defaultSize);

    public static bool SetColorArray(string key, Color[] values) => SetArray(key, ArrayType.Color, values);

    public static Color[] GetColorArray(string key) => GetArray<Color>(key, ArrayType.Color);

    public static Color[] GetColorArray(string key, Color defaultValue, int defaultSize) =>
        GetOrFill(key, GetColorArray, defaultValue, defaultSize);

    public static bool SetBoolArray(string key, bool[] values)
    {
        // Adding 7 rounds up to whole bytes: 9 values need (9 + 7) / 8 = 2 bytes, 7 with the
        // header.
        var bytes = new byte[BOOL_HEADER_SIZE + (values.Length + 7) / 8];
        bytes[0] = (byte)ArrayType.Bool;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), values.Length);
        new BitArray(values).CopyTo(bytes, BOOL_HEADER_SIZE);
        return SaveBytes(key, bytes);
    }

    public static bool[] GetBoolArray(string key)
    {
        // The minimum length guarantees that the type byte and the count below can be read.
        if (ReadBytes(key, BOOL_HEADER_SIZE) is not { } bytes || !IsOfType(key, bytes, ArrayType.Bool, "boolean"))
            return [];
        int count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1));
        // Checked before the allocation, which would throw on such a count.
        if (count < 0 || count > Array.MaxLength)
            return Corrupt<bool>(key);

        var values = new bool[count];
        // Setting Length drops the padding bits, so 2 bytes give 16 bits that are cut to 9. CopyTo
        // would throw if more bits were left than values has room for.
        new BitArray(bytes[BOOL_HEADER_SIZE..]) { Length = count }.CopyTo(values, 0);
        return values;
    }

    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) =>
        GetOrFill(key, GetBoolArray, defaultValue, defaultSize);

    /// <summary>Stores one length byte per entry, then the entries' text. A refused array leaves the stored one as it is.</summary>
    public static bool SetStringArray(string key, string?[] values)
    {
        var header = new byte[1 + values.Length];
        header[0] = (byte)ArrayType.String;
        for (int i = 0; i < values.Length; i++)
        {
            // Fails for null as well as for long entries, since a length has to fit in one byte.
            // It counts UTF-16 units, not visible characters.
            if (values[i] is not { Length: <= byte.MaxValue } value)
            {
                Log.Error(values[i] is null
                    ? $"Can't save null entries in the string array when setting {key}"
                    : $"Strings cannot be longer than 255 characters when setting {key}");
                return false;
            }
            header[1 + i] = (byte)value.Length;
        }
        // The entries are joined without marks between them because the header holds their
        // lengths: "ab" and "c" give header bytes 3, 2, 1 and are stored as AwIB|abc.
        return TryWrite<ReadOnlySpan<char>>(
            key, Convert.ToBase64String(header) + STRING_SEPARATOR + string.Concat(values), SetString);
    }

    public static string[] GetStringArray(string key)
    {
        if (ReadText(key) is not { } text)
            return [];
        int separator = text.IndexOf(STRING_SEPARATOR);
        if (separator < 0)
            return Corrupt<string>(key);
        // Only the part before the separator is Base64. A header of just the type byte is valid
        // and means an array without entries.
        if (Decode(key, text.AsSpan(0, separator), minLength: 1) is not { } header
            || !IsOfType(key, header, ArrayType.String, "string"))
            return [];

        var values = new string[header.Length - 1];
        var rest = text.AsSpan(separator + 1);
        for (int i = 0; i < values.Length; i++)
        {
            int length = header[1 + i];
            // A length that runs past the remaining text would make the slice throw, so the whole
            // array is given up instead of returning some entries.
            if (length > rest.Length)
                return Corrupt<string>(key);
            values[i] = rest[..length].ToString();
            rest = rest[length..];
        }
        return values;
    }

    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) =>
        GetOrFill(key, GetStringArray, defaultValue, defaultSize);

    public static void ShowArrayType(string key)
    {
        // Splitting suits both layouts: an array without a separator comes back whole, and a
        // string array yields its header.
        if (ReadText(key) is { } text && Decode(key, text.Split(STRING_SEPARATOR)[0], minLength: 1) is [var type, ..])
            Log.Info($"{key} is a {(ArrayType)type} array");
    }

    // T is made of 32-bit components, which lie in memory in the order in which they are stored.
    private static bool SetArray<T>(string key, ArrayType type, T[] values) where T : unmanaged
    {
        // Reinterprets the bits without converting them, so floats survive exactly. Two Vector3
        // values become 6 components and 25 stored bytes. A null array gives an empty span and is
        // stored as an empty array.
        var components = MemoryMarshal.Cast<T, int>(values.AsSpan());
        var bytes = new byte[1 + components.Length * sizeof(int)];
        bytes[0] = (byte)type;
        // The byte order is fixed here and in GetArray, so the stored form doesn't depend on the
        // processor.
        for (int i = 0; i < components.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + i * sizeof(int)), components[i]);
        return SaveBytes(key, bytes);
    }

    private static T[] GetArray<T>(string key, ArrayType type) where T : unmanaged
    {
        if (ReadBytes(key, minLength: 1) is not { } bytes)
            return [];
        // The payload must hold whole elements: 20 bytes leave 8 over for a 12-byte Vector3. This
        // comes before the type check, so an array of another type may be reported as corrupt
        // rather than as the wrong type.
        var (count, remainder) = Math.DivRem(bytes.Length - 1, Unsafe.SizeOf<T>());
        if (remainder != 0)
            return Corrupt<T>(key);
        if (!IsOfType(key, bytes, type, type.ToString()))
            return [];

        var values = new T[count];
        // A view over values, not a copy: writing the components fills the array that is returned.
        var components = MemoryMarshal.Cast<T, int>(values.AsSpan());
        for (int i = 0; i < components.Length; i++)
            components[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + i * sizeof(int)));
        return values;
    }

    /// <summary>
    /// A key that exists but can't be read gives the reader's empty array, not the filled default.
    /// A negative defaultSize throws when the key is absent.
    /// </summary>
    private static T[] GetOrFill<T>(string key, Func<string, T[]> read, T defaultValue, int defaultSize) =>
        HasKey(key) ? read(key) : [.. Enumerable.Repeat(defaultValue, defaultSize)];

    /// <summary>
    /// Needs at least one byte, which callers ensure through the minimum length they pass when
    /// decoding.
    /// </summary>
    private static bool IsOfType(string key, byte[] bytes, ArrayType type, string typeName)
    {
        if (bytes[0] == (byte)type)
            return true;
        Log.Error($"{key} is not a {typeName} array");
        return false;
    }

    private static T[] Corrupt<T>(string key)
    {
        ReportCorrupt(key);
        return [];
    }
}
