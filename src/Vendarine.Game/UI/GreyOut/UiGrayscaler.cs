namespace Quellory.UI;

/// <summary>Greys a control that cannot be used now. It changes the look only; whether presses count is up to the caller.</summary>
public sealed class UiGrayscaler : Component
{
    /// <summary>Objects of this name are active exactly while the control is grey.</summary>
    public const string GRAY_PLACE = "GrayPlace";

    private Dictionary<Graphic, Material?>? m_Images;
    private List<TextGrayscaler> m_Texts = [];
    private List<TextGrayscalerColor> m_TextColors = [];
    private List<Node> m_GrayPlaces = [];
    private bool m_Mode;

    public required Material m_GrayscaleMaterial { private get; init; }

    public bool IsGrey => m_Mode;

    public void SetGrayscale(bool isGrey)
    {
        if (isGrey == m_Mode)
            return;
        m_Mode = isGrey;

        // Collected on first use, not at creation: a row that is still inactive can be greyed too.
        m_Images ??= Collect();
        foreach (var (image, own) in m_Images)
            image.Material = isGrey ? m_GrayscaleMaterial : own;
        foreach (var text in m_Texts)
            text.SetGrayscale(isGrey);
        foreach (var text in m_TextColors)
            text.SetGrayscale(isGrey);
        foreach (var place in m_GrayPlaces)
            place.IsActive = isGrey;
    }

    private Dictionary<Graphic, Material?> Collect()
    {
        m_Texts = Node.FindAll<TextGrayscaler>(includeInactive: true);
        m_TextColors = Node.FindAll<TextGrayscalerColor>(includeInactive: true);
        m_GrayPlaces = [.. Node.Subtree().Where(node => node.Name == GRAY_PLACE)];
        return Node.FindAll<Graphic>(includeInactive: true)
            .Where(graphic => graphic is not Label)
            .ToDictionary(graphic => graphic, graphic => graphic.Material);
    }
}
