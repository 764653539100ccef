/*
 * The first SetGrayscale call saves the label's own material before any swap, so the grey one is
 * not what gets restored; UiGrayscaler calls this along with the control's graphics.
 */
namespace Quellory.UI;

/// <summary>Greys the label on its object by swapping its material.</summary>
public sealed class TextGrayscaler : Component
{
    private Label? m_Text;
    private Material? m_SavedMaterial;

    public required Material m_GrayscaleMaterial { private get; init; }

    public void SetGrayscale(bool isGrey)
    {
        if (m_Text is null)
        {
            m_Text = Node.Require<Label>();
            m_SavedMaterial = m_Text.Material;
        }
        m_Text.Material = isGrey ? m_GrayscaleMaterial : m_SavedMaterial;
    }
}
