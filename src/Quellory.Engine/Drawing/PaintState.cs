namespace Quellory.Engine;

/// <summary>A node as it was last drawn. All rectangles are in window pixels.</summary>
internal struct PaintState
{
    public PaintChanges Changes { get; set; }
    public Matrix3x2 Matrix { get; set; }
    public float Opacity { get; set; }

    /// <summary>What the masks above leave visible.</summary>
    public Rect Clip { get; set; }

    /// <summary>The pixels that the node's own graphics can touch.</summary>
    public Rect OwnBounds { get; set; }

    /// <summary>The pixels that the node and all below it can touch; empty while it is hidden.</summary>
    public Rect TreeBounds { get; set; }
}
