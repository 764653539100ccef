namespace Vendarine.Content;

/// <summary>The measures that several views share, in canvas units.</summary>
public static class Metrics
{
    /// <summary>Between a card and the side of the canvas.</summary>
    public const float Margin = 14;

    /// <summary>Between the cards of a list.</summary>
    public const float Gap = 12;

    public const float CardRadius = 20;
    public const float TileRadius = 16;
    public const float ButtonRadius = 14;
    public const float FieldRadius = 10;

    /// <summary>Where the backdrop ends and the ground begins.</summary>
    public const float Horizon = 300;

    public const float BottomBarHeight = 104;
}
