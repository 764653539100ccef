namespace Quellory.UI;

/// <summary>An amount in two labels: its number, and its scale word, which takes no room below a million.</summary>
public sealed class BigDigitView : Component
{
    private double m_Value;

    public required Label m_Digits { private get; init; }

    public required Label m_CurrencyName { private get; init; }

    public void SetValue(double value)
    {
        if (value == m_Value)
            return;
        m_Value = value;
        UpdateLocalization();
    }

    public void UpdateLocalization()
    {
        m_Digits.SetText(m_Value.WriteDigits(stackalloc char[NumExtensions.LONGEST_DIGITS], out string? word));
        m_CurrencyName.Text = word;
        m_CurrencyName.Node.IsActive = word is not null;
    }

    protected override void OnCreate()
    {
        Host.Current.Localization.LanguageChanged.Listen(this, UpdateLocalization);
        UpdateLocalization();
    }
}
