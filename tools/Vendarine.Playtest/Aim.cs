namespace Vendarine.Playtest;

/// <summary>Finds where a player could press a node, by asking the same hit test that the pointer goes through.</summary>
internal static class Aim
{
    // As shares of a rectangle's sides, the middle first. A popup's backdrop can only be reached near its edges.
    private static readonly float[] s_Shares = [0.5f, 0.25f, 0.75f, 0.02f, 0.98f];

    /// <summary>The control that a press on a node is meant for: the nearest one at or above it.</summary>
    public static Component? ControlOf(Node node) =>
        node.Components.FirstOrDefault(component => component is IClickHandler or (IPressHandler and not IDragHandler))
        ?? (node.Parent is { } parent ? ControlOf(parent) : null);

    /// <summary>A canvas point that reaches the node's control. Its list is scrolled if that is what it takes.</summary>
    /// <param name="obstacle">Why there is no such point.</param>
    public static Vector2? At(Node node, out string obstacle)
    {
        var control = ControlOf(node);
        obstacle = control switch
        {
            null => "it is not part of a control",
            { IsRunning: false } => "it is not active",
            Button { Interactable: false } => "it is disabled",
            _ when !control.Node.AllowsInteraction() => "a transparency group has switched it off",
            _ when Stage.Current.IsPaused && node.FindAbove<Canvas>() is not { RunsWhilePaused: true } => "the game is paused",
            _ when !node.IsShown => "it is hidden",
            _ when Stage.Current.Input.HoldsBack(node) => "it has only just been shown",
            _ => "",
        };
        if (obstacle != "")
            return null;

        Vector2? Reach() => PointOn(node, hit => ControlOf(hit) == control);
        if (Reach() is { } point)
            return point;

        var list = node.FindAbove<IScrollView>();
        float position = list?.Position ?? 0;
        if (list is not null && ToScroll(list) is not null)
        {
            list.ScrollTo(node);
            if (Reach() is { } scrolledTo)
                return scrolledTo;
        }
        obstacle = Stage.Current.Input.HitTest(node.WorldPosition) is { } cover && IsOnCanvas(node.WorldPosition)
            ? $"it is covered by {PathOf(cover)}"
            : "it is out of view";
        list?.JumpTo(position);
        return null;
    }

    /// <summary>A canvas point from which the wheel moves a list.</summary>
    public static Vector2? ToScroll(IScrollView list) => PointOn(list.Node, hit => hit.Handler<IWheelHandler>() == list);

    public static string PathOf(Node node) => node.Parent is { Parent: not null } parent ? $"{PathOf(parent)}/{node}" : $"{node}";

    private static bool IsOnCanvas(Vector2 point) => Stage.Current.Root.Rect.Contains(point);

    private static Vector2? PointOn(Node node, Func<Node, bool> accepts)
    {
        var stage = Stage.Current;
        stage.Root.UpdateLayout();
        var area = node.WorldRect.Intersection(stage.Root.Rect);
        if (area.IsEmpty)
            return null;
        return s_Shares
            .SelectMany(y => s_Shares.Select(x => area.Position + area.Size * new Vector2(x, y)))
            .Cast<Vector2?>()
            .FirstOrDefault(point => stage.Input.HitTest(point!.Value) is { } hit && accepts(hit));
    }
}
