namespace Quellory.Prefs;

/// <summary>
/// Money, or a factor of it: always a number from 0 to <see cref="NumExtensions.MAX_VALUE"/>. Setting not-a-number is logged
/// and changes nothing, so one bad sum cannot cost the player a balance.
/// </summary>
public sealed class SavedAmount(string key, double startValue = 0)
    : SavedDataDouble(key, startValue, stored => stored > 0 ? Calculation.Clamp(stored) : startValue)
{
    protected override double Constrain(double value)
    {
        double clamped = Calculation.Clamp(value);
        return double.IsNaN(value) ? Value : clamped;
    }
}
