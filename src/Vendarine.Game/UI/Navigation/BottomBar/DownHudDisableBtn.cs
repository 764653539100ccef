namespace Quellory.UI;

/// <summary>A locked slot of the bottom bar: a press only brings up the tooltip.</summary>
public sealed class DownHudDisableBtn : Component
{
    public required ComingInfoPanel m_ComingInfoPanel { private get; init; }

    public required Button m_SelfButton { private get; init; }

    protected override void OnStart() =>
        m_SelfButton.Clicked.Listen(this, () => Detach(m_ComingInfoPanel.ShowPopup(Node.WorldPosition, this)));
}
