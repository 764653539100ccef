namespace Quellory;

/// <summary>An amount as a designer writes it: a number and a scale, such as 2.5 million.</summary>
public sealed class BigDecimalEditor(double num, LargeNames level = LargeNames.clear)
{
    private readonly double m_Num = num;
    private readonly LargeNames m_Level = level;
    private bool isInit;
    private double m_Value;

    /// <summary>The amount, once <see cref="Init"/> has worked it out.</summary>
    public double Value
    {
        get
        {
            if (!isInit)
                Log.Error("### BigDecimalEditor: Not Init!!!");
            return m_Value;
        }
    }

    public void Init() => (m_Value, isInit) = (NumExtensions.ConvertFromNames(m_Num, m_Level), true);
}
