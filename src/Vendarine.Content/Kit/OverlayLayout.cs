namespace Vendarine.Content;

/// <summary>Lets a size fitter make its node as large as one of its children, so that the others can lie behind or over that one.</summary>
public sealed class OverlayLayout(Node leader) : Component, IMeasurable
{
    public float MinWidth => leader.Require<IMeasurable>().MinWidth;

    public float PreferredWidth => leader.Require<IMeasurable>().PreferredWidth;

    public float HeightFor(float width) => leader.Require<IMeasurable>().HeightFor(width);
}
