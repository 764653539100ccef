namespace Quellory.Engine;

/// <summary>A control that is clicked. How it looks in each state is up to whoever listens to <see cref="StateChanged"/>.</summary>
public class Button : Component, IPressHandler, IClickHandler, IHoverHandler
{
    private bool m_IsHovered;
    private bool m_IsHeld;

    public Signal Clicked { get; } = new();

    public Signal<ButtonState> StateChanged { get; } = new();

    public ButtonState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    /// <summary>
    /// The control that this one lies over and stands in for, such as a hint's. A quick run of clicks that begins here goes
    /// on there, as though it had begun there.
    /// </summary>
    public Button? StandsFor { get; set; }

    /// <summary>Running, interactable, and not switched off by a transparency group.</summary>
    public bool CanPress => IsRunning && Interactable && Node.AllowsInteraction();

    /// <summary>For initialisers: adds an action to the click, for as long as this button lives.</summary>
    public Button OnClick(Action action)
    {
        Clicked.Listen(this, action);
        return this;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!CanPress)
            return;
        Stage.Current.Input.Selected = this;
        m_IsHeld = true;
        UpdateState();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        m_IsHeld = false;
        UpdateState();
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (CanPress)
            Clicked.Raise();
    }

    public void OnHover(bool isOver)
    {
        m_IsHovered = isOver && Node.AllowsInteraction();
        UpdateState();
    }

    protected override void OnDisable()
    {
        m_IsHovered = m_IsHeld = false;
        UpdateState();
    }

    private void UpdateState()
    {
        var state = !Interactable ? ButtonState.Disabled
            : m_IsHeld ? ButtonState.Pressed
            : m_IsHovered ? ButtonState.Hovered
            : ButtonState.Normal;
        if (state != State)
            StateChanged.Raise(State = state);
    }
}
