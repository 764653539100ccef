namespace Vendarine.Content;

/// <summary>Keeps its node, a child of something that fills the canvas, over another node, and that node in sight in its list.</summary>
public sealed class Follower(Node target) : Component, ILatePerFrame
{
    public float Margin { get; init; }

    /// <summary>Follows up and down only, and stays as wide as the canvas.</summary>
    public bool KeepsWidth { get; init; }

    public void OnLateFrame()
    {
        target.FindAbove<ScrollArea>()?.ScrollTo(target);
        var rect = target.WorldRect.Grown(Margin);
        Node.Place = KeepsWidth ? Place.Top(rect.Y, rect.Height) : Place.TopLeft(rect.X, rect.Y, rect.Width, rect.Height);
    }
}
