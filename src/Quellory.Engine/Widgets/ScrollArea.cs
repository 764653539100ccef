namespace Quellory.Engine;

/// <summary>Moves tall content up and down behind its node: by drag, by fling and by wheel. Give the node a <see cref="Mask"/>.</summary>
public sealed class ScrollArea : Component, IDragHandler, IScrollView, ILatePerFrame
{
    // Per second. A glide covers its starting speed divided by its friction.
    private const float FlingFriction = 4;
    private const float WheelFriction = 16;
    private const float RestingSpeed = 8;

    private float m_Velocity;
    private float m_Friction;
    private float m_Dragged;
    private bool m_IsHeld;

    /// <summary>A child that hangs from the top edge.</summary>
    public required Node Content { get; init; }

    /// <summary>Shows the position, within its parent as the track. Hidden when everything fits.</summary>
    public Node? Thumb { get; init; }

    public float Position
    {
        get => -Content.Offset.Y;
        set => Content.Offset = Content.Offset with { Y = -Math.Clamp(value, 0, Range) };
    }

    public float Range => Math.Max(0, Content.Rect.Bottom - Node.Rect.Height);

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => Range > 0 ? 1 - Position / Range : 1;
        set
        {
            Stage.Current.Root.UpdateLayout();
            JumpTo((1 - value) * Range);
        }
    }

    public void JumpTo(float position) => (Position, m_Velocity) = (position, 0);

    public void OnPointerDown(PointerEvent pointer) => (m_IsHeld, m_Velocity, m_Friction) = (true, 0, FlingFriction);

    public void OnPointerUp(PointerEvent pointer) => m_IsHeld = false;

    public void OnDrag(PointerEvent pointer)
    {
        Position -= pointer.Delta.Y;
        m_Dragged -= pointer.Delta.Y;
    }

    public void OnWheel(PointerEvent pointer)
    {
        float wayLeft = m_Friction == WheelFriction ? m_Velocity / WheelFriction : 0;
        (m_Velocity, m_Friction) = ((wayLeft - pointer.Delta.Y) * WheelFriction, WheelFriction);
    }

    public void OnLateFrame()
    {
        float delta = GameTime.RealDelta, glide = 0;
        if (m_IsHeld && delta > 0)
        {
            m_Velocity = float.Lerp(m_Velocity, m_Dragged / delta, 0.4f);
        }
        else if (Math.Abs(m_Velocity) > RestingSpeed)
        {
            float slowed = m_Velocity * MathF.Exp(-m_Friction * delta);
            glide = (m_Velocity - slowed) / m_Friction;
            m_Velocity = slowed;
        }
        m_Dragged = 0;

        // Also when at rest: the content may have shrunk.
        Position += glide;
        if (Thumb is not null)
            this.PlaceThumb(Thumb);
    }

    protected override void OnDisable() => (m_IsHeld, m_Velocity) = (false, 0);
}
