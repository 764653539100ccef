namespace Quellory.UI;

/// <summary>A size fitter that can be told to fit again.</summary>
public sealed class SizeFitterCustom : SizeFitter
{
    public void Refresh() => Node.InvalidateLayout();
}
