namespace Quellory.Engine;

/// <summary>How a label is set.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>The least size that a text which does not fit is shrunk to, as a share of <see cref="Size"/>.</summary>
    public float MinScale { get; init; } = 0.6f;

    /// <summary>A narrower face, in which a text is set when that lets it stay clearly larger.</summary>
    public Font? NarrowFont { get; init; }

    /// <summary>The weight of &lt;b&gt; in rich text.</summary>
    public Font BoldFont { get; init; } = Font;

    public Color LinkColor { get; init; } = Color;
}
