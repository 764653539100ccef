/*
 * Converts between a part and its percentage of a whole, and gives powers of two.
 */
namespace Quellory.Extensions;

public static class MathExt
{
    public static float ConvertFromPercents(float percentPart, float fullValue) => fullValue / 100 * percentPart;

    /// <summary>
    /// 50 of 200 gives 25. A whole of 0 gives infinity or NaN, not an exception.
    /// </summary>
    public static float ConvertToPercents(float part, float fullValue) => part / (fullValue / 100);

    /// <summary>The power is taken modulo 32.</summary>
    public static int Pow2(int power) => 1 << power;
}
