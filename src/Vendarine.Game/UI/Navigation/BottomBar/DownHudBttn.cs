namespace Quellory.UI;

/// <summary>A button of the bottom bar. The buttons form a radio group: at most one has its screen open.</summary>
public sealed class DownHudBttn : Component
{
    private static readonly RunLocal<Signal<DownHudBttn?>> s_OnChangedEvent = new(() => new());

    private Color m_DefaultColor;

    /// <summary>Raise it with a button to open its screen, or close it if it is open; with null to close them all.</summary>
    public static Signal<DownHudBttn?> OnChangedEvent => s_OnChangedEvent.Value;

    /// <summary>Raised after this button has opened or closed its screen.</summary>
    public Signal OnButtonStateChanged { get; } = new();

    /// <summary>Marks new content until the screen is first opened.</summary>
    public Node? m_Mark { private get; init; }

    /// <summary>Set after construction, since screens link back to the bar's buttons.</summary>
    public UIPanel? m_Window { private get; set; }

    public required Button m_Bttn { private get; init; }

    public required Image m_Icon { private get; init; }

    public required Node m_ActiveFrame { private get; init; }

    public required Color m_SelectedColor { private get; init; }

    /// <summary>Whether this button's screen is open.</summary>
    public bool IsActive { get; private set; }

    protected override void OnStart()
    {
        m_DefaultColor = m_Icon.Color;
        m_Bttn.Clicked.Listen(this, OnPress);
        OnChangedEvent.Listen(this, OnChanged);
    }

    private void OnPress()
    {
        OnChangedEvent.Raise(this);
        AudioManager.Instance.PlayPress();
    }

    private void OnChanged(DownHudBttn? pressed)
    {
        if (pressed == this && !IsActive)
            Show();
        else if (IsActive)
            Hide();
    }

    private void Show()
    {
        m_Window?.Show();
        m_Mark?.IsActive = false;
        SetOpen(true);
    }

    private void Hide()
    {
        m_Window?.Hide();
        SetOpen(false);
    }

    private void SetOpen(bool isOpen)
    {
        IsActive = isOpen;
        m_Icon.Color = isOpen ? m_SelectedColor : m_DefaultColor;
        m_ActiveFrame.IsActive = isOpen;
        OnButtonStateChanged.Raise();
    }
}
