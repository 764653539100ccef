namespace Quellory.UI;

/// <summary>
/// Scrolls content up and down by drag, fling and wheel. Its own Y points up the screen, so that a positive offset, like a
/// finger moving up, brings lower content into view. A fling is measured, and slows down, by the frame.
/// </summary>
public sealed class ScrollVertical : Component, IDragHandler, IScrollView, ILatePerFrame
{
    private readonly List<Vector2> dragCoordinates = [];
    private readonly List<float> offsets = [];
    private Camera mainCamera = null!;
    private Node canvasRect = null!;
    private Rect viewportOld;
    private Rect contentOld;
    private float velocity;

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
        velocity = 0;
        MoveBy(position - Position);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        velocity = 0;
        ForgetGesture();
        dragCoordinates.Add(ToCanvas(pointer));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        OnDrag(pointer);
        // Not the mean: a flick of fewer moves is meant to be weaker.
        velocity = offsets.Sum() / offsetsAveraged;
        ForgetGesture();
    }

    public void OnDrag(PointerEvent pointer)
    {
        dragCoordinates.Add(ToCanvas(pointer));
        Follow(dragCoordinates[^1].Y - dragCoordinates[^2].Y);
    }

    public void OnWheel(PointerEvent pointer) => Follow(-pointer.Delta.Y * scrollSensitivity);

    public void OnLateFrame()
    {
        bool changesMade = viewport.Rect != viewportOld || content.Rect != contentOld;
        if (velocity == 0 && !changesMade)
            return;
        (viewportOld, contentOld) = (viewport.Rect, content.Rect);
        velocity = MathF.Truncate(velocity * (1 - decelration));
        MoveBy(velocity);
    }

    protected override void OnCreate()
    {
        mainCamera = Camera.Main ?? throw new InvalidOperationException("A scroll view needs a camera.");
        canvasRect = Stage.Current.Root;
    }

    private Vector2 ToCanvas(PointerEvent pointer)
    {
        var canvasSize = canvasRect.Rect.Size;
        var point = pointer.PixelPosition * (canvasSize / mainCamera.PixelSize);
        return point with { Y = canvasSize.Y - point.Y };
    }

    private void Follow(float offset)
    {
        offsets.Add(offset);
        if (offsets.Count > offsetsAveraged)
            offsets.RemoveAt(0);
        MoveBy(offset);
    }

    private void MoveBy(float offset)
    {
        Position += offset;
        onValueChanged.Raise();
    }

    private void ForgetGesture()
    {
        dragCoordinates.Clear();
        offsets.Clear();
    }

    public sealed class OnValueChanged : Signal;
}
