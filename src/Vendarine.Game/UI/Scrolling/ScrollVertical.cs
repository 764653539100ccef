namespace Quellory.UI;

/// <summary>
/// Scrolls content up and down by drag, fling and wheel. Its own Y points up the screen, so that a positive offset, like a
/// finger moving up, brings lower content into view. A fling is measured, and slows down, by the frame.
/// </summary>
public sealed class ScrollVertical : Component, IDragHandler, IScrollView, ILatePerFrame
{
    private readonly List<Vector2> m_DragCoordinates = [];
    private readonly List<float> m_Offsets = [];
    private Camera m_MainCamera = null!;
    private Rect m_ViewportOld;
    private Rect m_ContentOld;
    private float m_Velocity;

    public required Node viewport { get; init; }

    /// <summary>Hangs from the top edge of the viewport.</summary>
    public required Node content { get; init; }

    /// <summary>How many of a gesture's last moves make up its fling.</summary>
    public int offsetsAveraged { private get; init; } = 4;

    /// <summary>The share of its speed that a fling loses in a frame.</summary>
    public float decelration { private get; init; } = 0.135f;

    public float scrollSensitivity { private get; init; } = 1;

    /// <summary>
    /// Raised by every attempt to move, also at an end, and when the viewport or the content has changed its size.
    /// </summary>
    public OnValueChanged onValueChanged { get; } = new();

    /// <summary>1 at the top, 0 at the bottom and when everything fits.</summary>
    public float verticalNormalizedPosition
    {
        get => Range > 0 ? 1 - Position / Range : 0;
        set
        {
            float before = verticalNormalizedPosition;
            Position = (1 - Math.Clamp(value, 0, 1)) * Range;
            if (verticalNormalizedPosition != before)
                onValueChanged.Raise();
        }
    }

    public float Position
    {
        get => -content.Offset.Y;
        private set => content.Offset = content.Offset with { Y = -Math.Clamp(value, 0, Range) };
    }

    public float Range => Math.Max(0, content.Rect.Height - viewport.Rect.Height);

    public void JumpTo(float position)
    {
        m_Velocity = 0;
        MoveBy(position - Position);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        m_Velocity = 0;
        ForgetGesture();
        m_DragCoordinates.Add(ToCanvas(pointer));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        OnDrag(pointer);
        // Not the mean: a flick of fewer moves is meant to be weaker.
        m_Velocity = m_Offsets.Sum() / offsetsAveraged;
        ForgetGesture();
    }

    public void OnDrag(PointerEvent pointer)
    {
        m_DragCoordinates.Add(ToCanvas(pointer));
        Follow(m_DragCoordinates[^1].Y - m_DragCoordinates[^2].Y);
    }

    public void OnWheel(PointerEvent pointer) => Follow(-pointer.Delta.Y * scrollSensitivity);

    public void OnLateFrame()
    {
        if (m_Velocity == 0 && viewport.Rect == m_ViewportOld && content.Rect == m_ContentOld)
            return;
        (m_ViewportOld, m_ContentOld) = (viewport.Rect, content.Rect);
        m_Velocity = MathF.Truncate(m_Velocity * (1 - decelration));
        MoveBy(m_Velocity);
    }

    protected override void OnCreate() =>
        m_MainCamera = Camera.Main ?? throw new InvalidOperationException("A scroll view needs a camera.");

    private Vector2 ToCanvas(PointerEvent pointer)
    {
        var canvasSize = Stage.Current.Viewport.CanvasSize;
        var point = pointer.PixelPosition * (canvasSize / m_MainCamera.PixelSize);
        return point with { Y = canvasSize.Y - point.Y };
    }

    private void Follow(float offset)
    {
        m_Offsets.Add(offset);
        if (m_Offsets.Count > offsetsAveraged)
            m_Offsets.RemoveAt(0);
        MoveBy(offset);
    }

    private void MoveBy(float offset)
    {
        Position += offset;
        onValueChanged.Raise();
    }

    private void ForgetGesture()
    {
        m_DragCoordinates.Clear();
        m_Offsets.Clear();
    }

    public sealed class OnValueChanged : Signal;
}
