namespace Quellory.Engine;

/// <summary>The stencil comparison between a graphic and the mask on its node's parent.</summary>
public enum MaskTest
{
    /// <summary>Shown inside the mask.</summary>
    Equal = 3,

    /// <summary>Shown outside the mask.</summary>
    NotEqual = 6,
}
