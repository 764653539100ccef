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
        var (digits, word) = m_Value.GetFormat();
        m_Digits.Text = digits;
        m_CurrencyName.Text = word;
        m_CurrencyName.Node.IsActive = word is not null;
    }

    protected override void OnCreate()
    {
        Host.Current.Localization.LanguageChanged.Listen(this, UpdateLocalization);
        UpdateLocalization();
    }
}
