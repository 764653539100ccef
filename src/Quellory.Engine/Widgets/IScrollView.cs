namespace Quellory.Engine;

/// <summary>Moves tall content up and down behind its node.</summary>
public interface IScrollView : IWheelHandler
{
    Node Node { get; }

    /// <summary>How far the content is scrolled, from 0 at its top to <see cref="Range"/>.</summary>
    float Position { get; }

    float Range { get; }

    /// <summary>Goes to a position at once, and ends any glide.</summary>
    void JumpTo(float position);
}
