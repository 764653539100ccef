namespace Quellory.UI;

/// <summary>One choice of the <see cref="LanguagePanel"/>.</summary>
public sealed class LanguageBttn : Component
{
    /// <summary>Marks this language as the chosen one.</summary>
    public required Node m_ActiveObject { private get; init; }

    /// <summary>Exactly as the localization service reports it.</summary>
    public required string LanguageCode { get; init; }

    public Button Button { get; private set; } = null!;

    public void Activate(bool isChosen)
    {
        m_ActiveObject.IsActive = isChosen;
        Button.Interactable = !isChosen;
    }

    protected override void OnCreate() => Button = Node.Require<Button>();
}
