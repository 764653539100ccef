namespace Quellory.UI;

/// <summary>Greys the label on its object by swapping its colour.</summary>
public sealed class TextGrayscalerColor : Component
{
    private Color? m_Saved;

    public required Color m_GrayscaleColor { private get; init; }

    public void SetGrayscale(bool isGrey)
    {
        if (Node.Get<Label>() is not { } text)
            return;
        m_Saved ??= text.Color;
        text.Color = isGrey ? m_GrayscaleColor : m_Saved.Value;
    }
}
