using System.Globalization;

namespace Quellory.Extensions;

/// <summary>Bit masks held in 32-bit integers.</summary>
public static class Flags
{
    /// <summary>Whether every bit of <paramref name="value"/> is set in <paramref name="conditions"/>; 0 is in any mask.</summary>
    public static bool IsBitmaskContains(int conditions, int value) => (value & ~conditions) == 0;

    public static int GetNumberOfBitsInMask(int mask) => int.PopCount(mask);

    public static List<int> ToIntList<T>(int value) where T : struct, Enum => ToEnumList<T>(value).ConvertAll(ToInt);

    public static List<int> ToIntList<T>(int value, IEnumerable<int> values) where T : struct, Enum =>
        [.. values.Where(flag => IsBitmaskContains(value, flag))];

    public static List<T> ToEnumList<T>(int value) where T : struct, Enum =>
        [.. Enum.GetValues<T>().Where(flag => IsBitmaskContains(value, ToInt(flag)))];

    /// <summary>The sum of the members; the default for a type that is no enumeration.</summary>
    public static T ToEnum<T>(IEnumerable<T> members) where T : struct =>
        typeof(T).IsEnum ? (T)Enum.ToObject(typeof(T), members.Sum(ToInt)) : default;

    public static bool IsFlagsContains<T>(T conditions, T value) =>
        throw new NotSupportedException("This usage is obsolete! For preventing unnecessary boxing use instead IsBitmaskContains");

    private static int ToInt<T>(T member) where T : struct => Convert.ToInt32(member, CultureInfo.InvariantCulture);
}
