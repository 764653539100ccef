namespace Quellory.Engine;

/// <summary>Sizes its node to the label or layout on the same node. The node grows away from its anchor.</summary>
public class SizeFitter : Component
{
    public FitMode Horizontal { get; init; }

    public FitMode Vertical { get; init; }

    /// <summary>The last word on a fitted size.</summary>
    protected virtual float Limit(Axis axis, float size) => size;

    internal Rect Fit(Rect placed, in Place place)
    {
        if (Node.Get<IMeasurable>() is not { } content)
            return placed;

        var size = placed.Size;
        if (Horizontal != FitMode.Unconstrained)
            size.X = Limit(Axis.Horizontal, Horizontal == FitMode.MinSize ? content.MinWidth : content.PreferredWidth);
        if (Vertical != FitMode.Unconstrained)
            size.Y = Limit(Axis.Vertical, content.HeightFor(size.X));

        var position = placed.Position + (placed.Size - size) * (place.AnchorMin + place.AnchorMax) / 2;
        return new Rect(position.X, position.Y, size.X, size.Y);
    }
}
