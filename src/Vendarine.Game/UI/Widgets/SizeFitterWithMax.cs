namespace Quellory.UI;

/// <summary>A size fitter that stops at a greatest width and height. A value of 0 or less is no limit.</summary>
public sealed class SizeFitterWithMax : SizeFitter
{
    public float maxWidth { get; set => SetLimit(ref field, value); } = -1;

    public float maxHeight { get; set => SetLimit(ref field, value); } = -1;

    protected override float Limit(Axis axis, float size) =>
        (axis == Axis.Horizontal ? maxWidth : maxHeight) is > 0 and var limit ? Math.Min(size, limit) : size;

    private void SetLimit(ref float limit, float value)
    {
        limit = value;
        if (IsRunning)
            Node.InvalidateLayout();
    }
}
