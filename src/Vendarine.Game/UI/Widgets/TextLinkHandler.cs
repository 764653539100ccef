namespace Quellory.UI;

/// <summary>Makes the links in its node's rich text tappable.</summary>
public sealed class TextLinkHandler : Component, IClickHandler
{
    private Label m_Text = null!;

    /// <summary>Raised with the identifier of the link.</summary>
    public Signal<string> OnLinkClicked { get; } = new();

    public void OnClick(PointerEvent pointer)
    {
        if (m_Text.LinkAt(pointer.Position) is { } link)
            OnLinkClicked.Raise(link);
    }

    protected override void OnCreate() => m_Text = Node.Require<Label>();

    protected override void OnDestroy() => OnLinkClicked.Clear();
}
