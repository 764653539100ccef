namespace Quellory.Extensions;

/// <summary>The run's one source of randomness.</summary>
public static class RandomExtensions
{
    private static readonly RunLocal<Random> m_Random = new(() => new Random(Host.Current.Device.RandomSeed));

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int RandomInt(int min, int max) => m_Random.Value.Next(min, max);

    public static bool RandomBool() => RandomInt(0, 2) == 1;

    /// <summary>As <see cref="RandomInt"/>, but never <paramref name="prew"/> unless the range holds nothing else.</summary>
    public static int RandomIntNoRepeat(int min, int max, int prew)
    {
        if ((long)max - min <= 1)
            return min;
        int value;
        do
            value = RandomInt(min, max);
        while (value == prew);
        return value;
    }

    /// <summary>A copy in which every element from the third on has changed places with one at least two before it.</summary>
    public static List<T> RandomShuffle<T>(this IEnumerable<T> sequence)
    {
        List<T> list = [.. sequence];
        for (int i = 2; i < list.Count; i++)
        {
            int other = RandomInt(0, i - 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
        return list;
    }
}
