namespace Quellory.Engine;

/// <summary>Drops every hue: a colour's brightness picks a shade between these two.</summary>
public sealed record Duotone(Color Dark, Color Light)
{
    public Color Apply(Color color) => Color.Lerp(Dark, Light, color.Luminance).WithAlpha(color.A);
}
