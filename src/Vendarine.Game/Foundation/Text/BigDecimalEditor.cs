namespace Quellory;

/// <summary>An amount as a designer writes it: a number and a scale, such as 2.5 million.</summary>
public sealed class BigDecimalEditor(double num, LargeNames level = LargeNames.clear)
{
    private double? m_Value;

    /// <summary>The amount, once <see cref="Init"/> has worked it out.</summary>
    public double Value
    {
        get
        {
            if (m_Value is null)
                Log.Error("### BigDecimalEditor: Not Init!!!");
            return m_Value ?? 0;
        }
    }

    public void Init() => m_Value = NumExtensions.ConvertFromNames(num, level);
}
