namespace Quellory.Engine;

/// <summary>Shows a value from 0 to 1 as the width of a fill.</summary>
public sealed class Slider : Component
{
    /// <summary>A node that stretches across its parent; its right anchor follows the value.</summary>
    public required Node Fill { get; init; }

    /// <summary>Kept within 0 to 1; not-a-number counts as 0.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Fill.Place = Fill.Place with { AnchorMax = Fill.Place.AnchorMax with { X = field } };
        }
    }
}
