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

    // A pause after which a person has seen what the click before it changed: a little longer than a popup's guard, so
    // that a steady pace of deliberate clicks is never taken for one quick run.
    private const double RunPauseSeconds = 0.35;

    // The control that the latest quick run of clicks at one spot has taken, if any yet, or the window that has held one
    // of them back. Weak, so that it keeps no world alive.
    private readonly WeakReference<object?> m_RunTaker = new(null);
    private double m_RunBegan;
    private double m_LastPressAt = double.NegativeInfinity;
    private Vector2 m_LastPressPoint;

    /// <summary>The control that was pressed last, until the selection is cleared.</summary>
    public Component? Selected { get => field is { IsRunning: true } ? field : field = null; set; }

    /// <summary>The selected control takes typing.</summary>
    public bool WantsText => Selected is ITextReceiver;

    /// <summary>The pointer is over something that can be pressed.</summary>
    public bool IsOverControl => m_Hovered is Button { CanPress: true };

    public void PointerMove(Vector2 pixel) => m_Pending.Enqueue(() => Move(pixel));

    /// <param name="clicks">Which click of a quick run at one spot this is, as the desktop counts: 2 for a double click.</param>
    public void PointerDown(Vector2 pixel, int clicks = 1) => m_Pending.Enqueue(() => Press(pixel, clicks));

    public void PointerUp(Vector2 pixel) => m_Pending.Enqueue(() => Release(pixel));

    public void PointerLeave() => m_Pending.Enqueue(() => m_Position = null);

    /// <param name="notches">Positive for a turn away from the player.</param>
    public void Wheel(Vector2 pixel, float notches) => m_Pending.Enqueue(() =>
    {
        var point = Locate(pixel);
        HandlerAt<IWheelHandler>(point)?.OnWheel(EventAt(point, new Vector2(0, notches * UnitsPerNotch)));
    });

    public void TypeText(string text) => m_Pending.Enqueue(() => Typist?.OnText(text));

    public void PressKey(Key key) => m_Pending.Enqueue(() => Typist?.OnKey(key));

    /// <summary>The topmost node that stops the pointer at a canvas point.</summary>
    public Node? HitTest(Vector2 canvasPoint)
    {
        stage.Root.UpdateLayout();
        return stage.Root.Hit(canvasPoint);
    }

    /// <summary>Whether a press on a node counts for nothing now, as the window it lies in has only just been shown.</summary>
    public bool HoldsBack(Node node) => PressShield.HoldingBack(node, stage.Clock.Real) is not null;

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

    // The selected control, unless the window that it lies in has only just been shown.
    private ITextReceiver? Typist => Selected is ITextReceiver typist && !HoldsBack(Selected.Node) ? typist : null;

    private T? HandlerAt<T>(Vector2 point) where T : class, IPointerTarget => HandlerOn<T>(HitTest(point));

    private T? HandlerOn<T>(Node? hit) where T : class, IPointerTarget =>
        hit?.Handler<T>() is Component handler && stage.Runs(handler) ? handler as T : null;

    private void Press(Vector2 pixel, int clicks)
    {
        var point = m_DragFrom = Locate(pixel);
        EndPress(point);
        Selected = null;
        var hit = HitTest(point);
        var (clicked, dragged) = (HandlerOn<IClickHandler>(hit), HandlerOn<IDragHandler>(hit));
        var pressed = HandlerOn<IPressHandler>(hit) is { } handler && handler != dragged ? handler : null;
        if (!Counts(point, hit, (object?)clicked ?? pressed, clicks))
            return;

        (m_Pressed, m_Clicked, m_Dragged) = (pressed, clicked, dragged);
        m_Dragged?.OnPointerDown(EventAt(point));
        m_Pressed?.OnPointerDown(EventAt(point));
    }

    /// <summary>
    /// Whether a press is the player's answer to what they see. A quick run of clicks at one spot belongs to what its
    /// first click aimed at: its later clicks go on only on that control, not on one that the first has made slide under
    /// the pointer. A pause of <see cref="RunPauseSeconds"/> ends the run, and so does a press as far from the last as a
    /// drag needs, which is aimed anew. A run that began on nothing goes on to the control that comes under it, and one
    /// that began on a stand-in goes on on the control that it stands for. A window that has only just been shown takes
    /// no click, and once it has held one back it keeps the rest of the run out everywhere. Otherwise a window that came
    /// into view during the run takes its clicks once it has been seen for its guard.
    /// </summary>
    private bool Counts(Vector2 point, Node? hit, object? taker, int clicks)
    {
        double now = stage.Clock.Real;
        if (clicks <= 1 || now - m_LastPressAt >= RunPauseSeconds
            || Vector2.Distance(point, m_LastPressPoint) >= DragThreshold)
        {
            m_RunBegan = now;
            m_RunTaker.SetTarget(null);
        }
        (m_LastPressAt, m_LastPressPoint) = (now, point);
        m_RunTaker.TryGetTarget(out var run);
        taker = taker is Button { StandsFor: { } control } ? control : taker;
        if (hit is not null && PressShield.WindowOf(hit) is (var shield, var shownAt))
        {
            double seenFor = now - shownAt;
            if (seenFor < PressShield.MomentSeconds)
            {
                m_RunTaker.SetTarget(shield);
                return false;
            }
            if (run is not PressShield && shownAt >= m_RunBegan)
                run = null;
        }

        bool counts = run is null || taker is null || run == taker;
        if (counts && taker is not null)
            m_RunTaker.SetTarget(taker);
        return counts;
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
