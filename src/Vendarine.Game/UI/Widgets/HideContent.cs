namespace Quellory.UI;

/// <summary>Puts a note that something is coming soon in the place of the thing itself.</summary>
public sealed class HideContent : Component
{
    public required Node m_HideContent { private get; init; }

    public required Node m_SoonContent { private get; init; }

    protected override void OnStart()
    {
        m_HideContent.IsActive = false;
        m_SoonContent.IsActive = true;
    }
}
