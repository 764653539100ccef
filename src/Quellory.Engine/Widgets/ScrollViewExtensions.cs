namespace Quellory.Engine;

public static class ScrollViewExtensions
{
    private const float MinThumbHeight = 32;

    /// <summary>Brings a node of the content as near to the middle as it can get.</summary>
    public static void ScrollTo(this IScrollView view, Node node) =>
        view.JumpTo(view.Position + view.Node.ToLocal(node.WorldPosition).Y - view.Node.Rect.Height / 2);

    /// <summary>Has a node show the position, within its parent as the track. It is hidden when everything fits.</summary>
    public static void PlaceThumb(this IScrollView view, Node thumb)
    {
        thumb.IsActive = view.Range > 0;
        if (thumb is not { IsActive: true, Parent.Rect.Height: var track })
            return;
        float window = view.Node.Rect.Height;
        float height = Math.Max(MinThumbHeight, track * window / (window + view.Range));
        thumb.Place = Place.Top((track - height) * view.Position / view.Range, height);
    }
}
