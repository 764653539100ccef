namespace Quellory.Engine;

/// <summary>A component whose content has a size of its own, which a <see cref="SizeFitter"/> can give its node.</summary>
public interface IMeasurable
{
    float MinWidth { get; }

    float PreferredWidth { get; }

    float HeightFor(float width);
}
