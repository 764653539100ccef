namespace Quellory.Engine;

/// <summary>Finds what the pointer is over.</summary>
public static class HitTesting
{
    /// <summary>The topmost node at or below this one that stops the pointer at a point in its parent's units.</summary>
    internal static Node? Hit(this Node node, Vector2 point)
    {
        if (!node.IsActive || node.Group is { BlocksPointer: false } || node.Canvas is { Enabled: false }
            || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
        {
            return null;
        }

        var local = Vector2.Transform(point, inverse);
        bool isInside = Rect.OfSize(node.Rect.Size).Contains(local);
        var children = isInside || node.Mask is null ? node.ChildSpan : [];
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].Hit(local) is { } hit)
                return hit;
        }
        return isInside && node.OwnHandler<IPointerTarget>() is not null ? node : null;
    }

    /// <summary>The running handler that an event on this node goes to.</summary>
    public static T? Handler<T>(this Node node) where T : class, IPointerTarget => node.OwnHandler<T>() ?? node.Parent?.Handler<T>();

    /// <summary>Whether every transparency group at and above this node lets controls act.</summary>
    public static bool AllowsInteraction(this Node node) =>
        node.Group is not { Interactable: false } && (node.Parent?.AllowsInteraction() ?? true);

    private static T? OwnHandler<T>(this Node node) where T : class
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is T handler && component.IsRunning)
                return handler;
        }
        return null;
    }
}
