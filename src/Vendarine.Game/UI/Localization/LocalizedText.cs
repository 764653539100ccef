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

    public LocalizedText(string term)
    {
        Term = term;
        m_Make = () => ScriptLocalization.Translate(term);
    }

    private LocalizedText() { }

    /// <summary>The term that the scene gave the label, while it still shows it.</summary>
    public string? Term { get; private set; }

    private Label Label => Node.Require<Label>();

    /// <summary>The one of a label, which is added the first time that code gives it a text of this kind.</summary>
    internal static LocalizedText Of(Label label)
    {
        if (label.Node.Get<LocalizedText>() is { } own)
            return own;
        var added = new LocalizedText();
        label.Node.Add(added);
        return added;
    }

    internal void Show(Func<string> make)
    {
        (Term, m_Make) = (null, make);
        Write();
    }

    internal void ShowAmount(double amount)
    {
        (Term, m_Make, m_Amount) = (null, null, amount);
        Write();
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
