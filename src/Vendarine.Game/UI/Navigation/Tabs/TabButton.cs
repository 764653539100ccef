namespace Quellory.UI;

/// <summary>One tab of a tab bar, on the same node as its button.</summary>
public class TabButton : Component
{
    public Button Bttn => field ??= Node.Require<Button>();

    /// <summary>Shown while the tab is selected.</summary>
    public required Node m_Active { private get; init; }

    /// <summary>Shown while it is not.</summary>
    public required Node m_Inactive { private get; init; }

    /// <summary>Marks new content until the tab is selected.</summary>
    public Node? m_Mark { private get; init; }

    /// <summary>Raised by a press. Raising it from code acts like one.</summary>
    public Signal<TabButton> OnClickEvent { get; } = new();

    public virtual void Activate()
    {
        m_Mark?.IsActive = false;
        SetSelected(true);
    }

    public virtual void Deactivate() => SetSelected(false);

    protected override void OnCreate() => Bttn.Clicked.Listen(this, () => OnClickEvent.Raise(this));

    private void SetSelected(bool isSelected)
    {
        m_Active.IsActive = isSelected;
        m_Inactive.IsActive = !isSelected;
        Bttn.Interactable = !isSelected;
    }
}
