namespace Quellory.UI;

/// <summary>Gives a label the colour of the world on screen.</summary>
public sealed class LocationUiElement_Text : Component, ILocationUiElement
{
    public required Color Loc1TextColor { get; init; }
    public required Color Loc2TextColor { get; init; }
    public required Color Loc3TextColor { get; init; }

    /// <summary>When not set, the label on the same object.</summary>
    public Label? m_Entity { private get; init; }

    public void SetLocation(LocationName location) =>
        (m_Entity ?? Node.Require<Label>()).Color = location.Pick(Loc1TextColor, Loc2TextColor, Loc3TextColor);
}
