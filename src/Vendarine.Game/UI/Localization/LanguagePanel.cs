namespace Quellory.UI;

/// <summary>The choice of language. The localization service remembers it; what is stored here only drives the marks.</summary>
public class LanguagePanel : UIPanel, IResetable
{
    private const string PREFS_KEY = "SavedCurrentLanguage";

    private SavedDataString m_CurrentLang = null!;
    private List<LanguageBttn> m_Buttons = [];

    private static ILocalization Localization => Host.Current.Localization;

    public void SetLanguage(string code)
    {
        Localization.Language = code;
        m_CurrentLang.Set(code);
        Refresh();
    }

    public void Refresh()
    {
        foreach (var button in m_Buttons)
            button.Activate(button.LanguageCode == m_CurrentLang.Value);
    }

    public virtual void ResetData()
    {
        Localization.Language = "";
        m_CurrentLang.ResetToDefault();
    }

    protected override void OnStart()
    {
        m_CurrentLang = new SavedDataString(PREFS_KEY, "");

        // Until the player chooses, the language follows the system's. A mark left behind would lock the way back to its language.
        if (m_CurrentLang.Value != Localization.Language)
            m_CurrentLang.Set(Localization.Language);

        m_Buttons = Node.FindAll<LanguageBttn>();
        foreach (var button in m_Buttons)
            button.Button.Clicked.Listen(this, () => SetLanguage(button.LanguageCode));
        Refresh();
    }
}
