namespace Quellory.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, in the sprite's own shape.</summary>
    Contain,

    Stretch,
}
