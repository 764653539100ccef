namespace Quellory.Engine;

/// <summary>Takes the host's input, in window pixels, and hands it to the controls in the next frame.</summary>
public sealed class InputRouter(Stage stage)
{
    private const float DragThreshold = 8;
    private const float UnitsPerNotch = 90;

    // What lies under a resting pointer changes too, but looking every frame would be a waste.
    private const int FramesPerHoverCheck = 12;

    private readonly Queue<Action> m_Pending = new();
    private Vector2? m_Position;
    private Vector2 m_DragFrom;
    private IHoverHandler? m_Hovered;
    private IPressHandler? m_Pressed;
    private IClickHandler? m_Clicked;
    private IDragHandler? m_Dragged;
    private bool m_IsDragging;

    /// <summary>The control that was pressed last, until the selection is cleared.</summary>
    public Component? Selected { get => field is { IsRunning: true } ? field : field = null; set; }

    /// <summary>The selected control takes typing.</summary>
    public bool WantsText => Selected is ITextReceiver;

    /// <summary>The pointer is over something that can be pressed.</summary>
    public bool IsOverControl => m_Hovered is Button { CanPress: true };

    public void PointerMove(Vector2 pixel) => m_Pending.Enqueue(() => Move(pixel));

    public void PointerDown(Vector2 pixel) => m_Pending.Enqueue(() => Press(pixel));

    public void PointerUp(Vector2 pixel) => m_Pending.Enqueue(() => Release(pixel));

    public void PointerLeave() => m_Pending.Enqueue(() => m_Position = null);

    /// <param name="notches">Positive for a turn away from the player.</param>
    public void Wheel(Vector2 pixel, float notches) => m_Pending.Enqueue(() =>
    {
        var point = Locate(pixel);
        HandlerAt<IWheelHandler>(point)?.OnWheel(EventAt(point, new Vector2(0, notches * UnitsPerNotch)));
    });

    public void TypeText(string text) => m_Pending.Enqueue(() => (Selected as ITextReceiver)?.OnText(text));

    public void PressKey(Key key) => m_Pending.Enqueue(() => (Selected as ITextReceiver)?.OnKey(key));

    /// <summary>The topmost node that stops the pointer at a canvas point.</summary>
    public Node? HitTest(Vector2 canvasPoint)
    {
        stage.Root.UpdateLayout();
        return stage.Root.Hit(canvasPoint);
    }

    /// <summary>Ends the press without a click: for when the release may never arrive.</summary>
    internal void CancelPress() => m_Pending.Enqueue(() => EndPress(m_Position ?? m_DragFrom));

    internal void Dispatch()
    {
        bool hasInput = m_Pending.Count > 0;
        while (m_Pending.TryDequeue(out var input))
            stage.Guard(input, static input => input());
        if (hasInput || stage.Clock.FrameCount % FramesPerHoverCheck == 0)
            stage.Guard(this, static router => router.UpdateHover());
    }

    private static T? IfRunning<T>(T? handler) where T : class => handler is Component { IsRunning: true } ? handler : null;

    private Vector2 Locate(Vector2 pixel) => (m_Position = stage.Viewport.ToCanvas(pixel)).Value;

    private PointerEvent EventAt(Vector2 point, Vector2 delta = default) => new(point, point * stage.Viewport.Scale, delta);

    private T? HandlerAt<T>(Vector2 point) where T : class, IPointerTarget =>
        HitTest(point)?.Handler<T>() is Component handler && stage.Runs(handler) ? handler as T : null;

    private void Press(Vector2 pixel)
    {
        var point = m_DragFrom = Locate(pixel);
        EndPress(point);
        m_Pressed = HandlerAt<IPressHandler>(point);
        m_Clicked = HandlerAt<IClickHandler>(point);
        m_Dragged = HandlerAt<IDragHandler>(point);
        Selected = null;
        if (m_Pressed == m_Dragged)
            m_Pressed = null;
        m_Dragged?.OnPointerDown(EventAt(point));
        m_Pressed?.OnPointerDown(EventAt(point));
    }

    private void Move(Vector2 pixel)
    {
        var point = Locate(pixel);
        if (IfRunning(m_Dragged) is not { } dragged || (!m_IsDragging && Vector2.Distance(point, m_DragFrom) < DragThreshold))
            return;

        var pressed = IfRunning(m_Pressed);
        (m_IsDragging, m_Pressed, m_Clicked) = (true, null, null);
        pressed?.OnPointerUp(EventAt(point));
        dragged.OnDrag(EventAt(point, point - m_DragFrom));
        m_DragFrom = point;
    }

    private void Release(Vector2 pixel)
    {
        var point = Locate(pixel);
        var clicked = m_Clicked;
        EndPress(point);
        if (clicked is not null && clicked == HandlerAt<IClickHandler>(point))
            clicked.OnClick(EventAt(point));
    }

    private void EndPress(Vector2 point)
    {
        var (pressed, dragged) = (IfRunning(m_Pressed), IfRunning(m_Dragged));
        (m_IsDragging, m_Pressed, m_Clicked, m_Dragged) = (false, null, null, null);
        pressed?.OnPointerUp(EventAt(point));
        dragged?.OnPointerUp(EventAt(point));
    }

    private void UpdateHover()
    {
        var hovered = m_Position is { } point && !m_IsDragging ? HandlerAt<IHoverHandler>(point) : null;
        var left = hovered == m_Hovered ? null : IfRunning(m_Hovered);
        m_Hovered = hovered;
        left?.OnHover(false);
        hovered?.OnHover(true);
    }
}
