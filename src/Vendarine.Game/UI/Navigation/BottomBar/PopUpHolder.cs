namespace Quellory.UI;

/// <summary>The switch of a world's popup layer.</summary>
public sealed class PopUpHolder : Component
{
    public required TransparencyGroup m_Group { private get; init; }

    public void UpdateVisibility(bool isVisible) => m_Group.SetShown(isVisible);
}
