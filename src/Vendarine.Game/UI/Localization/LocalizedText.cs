namespace Quellory.UI;

/// <summary>Keeps the label on its object showing one term, in whichever language is current.</summary>
public sealed class LocalizedText(string term) : Component
{
    public string Term => term;

    protected override void OnCreate()
    {
        Refresh();
        Host.Current.Localization.LanguageChanged.Listen(this, Refresh);
    }

    private void Refresh() => Node.Require<Label>().Text = ScriptLocalization.Translate(term);
}
