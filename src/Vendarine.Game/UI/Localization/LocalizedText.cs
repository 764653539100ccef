namespace Quellory.UI;

/// <summary>
/// Keeps the label on its object in whichever language is current: a term that the scene gives it, or a text that code
/// makes of terms and amounts through <see cref="LocalizedLabel"/>, which is made again after every change of language.
/// A text that other code writes over it afterwards is left alone.
/// </summary>
public sealed class LocalizedText : Component
{
    private Func<string>? m_Make;
    private double m_Amount;
    private string? m_Written;

    public LocalizedText(string term) : this(() => ScriptLocalization.Translate(term), 0) => Term = term;

    /// <param name="make">Null for an amount.</param>
    private LocalizedText(Func<string>? make, double amount) => (m_Make, m_Amount) = (make, amount);

    /// <summary>The term that the scene gave the label, while it still shows it.</summary>
    public string? Term { get; private set; }

    private Label Label => Node.Require<Label>();

    /// <summary>Shows a text made by <paramref name="make"/>, or else an amount, on a label from now on.</summary>
    internal static void Show(Label label, Func<string>? make, double amount)
    {
        if (label.Node.Get<LocalizedText>() is { } own)
        {
            (own.Term, own.m_Make, own.m_Amount) = (null, make, amount);
            own.Write();
            return;
        }

        // Added on the first such text, and written at once, also while the label's node is inactive.
        var added = new LocalizedText(make, amount);
        label.Node.Add(added);
        added.Write();
    }

    protected override void OnCreate()
    {
        Rewrite();
        Host.Current.Localization.LanguageChanged.Listen(this, Rewrite);
    }

    private void Rewrite()
    {
        if (m_Written is null || Label.Text == m_Written)
            Write();
    }

    private void Write()
    {
        var label = Label;
        if (m_Make is null)
            label.WriteAmount(m_Amount);
        else
            label.Text = m_Make();
        m_Written = label.Text;
    }
}
