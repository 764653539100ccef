/*
 * Goes through the visible labels of a running game and yields a line for each fault, worked out
 * only as the result is enumerated, so the game must still be open then.
 */
namespace Vendarine.Content.Tests;

/// <summary>Finds what is wrong with the texts on the screen, those that a list has scrolled out of view included.</summary>
internal static class Proofreader
{
    private const float LeastReadableSize = 10;

    public static IEnumerable<string> Read(HeadlessGame game) =>
        from label in game.VisibleLabels
        from fault in FaultsOf(label, game.Stage.Root.Rect)
        select $"\"{label.PlainText}\" {fault}";

    private static IEnumerable<string> FaultsOf(Label label, Rect canvas)
    {
        if (label.PlainText.AsSpan().ContainsAny("{}<>"))
            yield return "shows a raw placeholder or tag";
        if (Faults.Unprintable(label.PlainText, label.Style.Font).Any())
            yield return "has a letter that its font lacks";
        // A text that overflows is not also reported as shrunk, so one cause gives one fault.
        if (label.Overflows)
            yield return "overflows its box";
        else if (label.FittedSize < LeastReadableSize)
            yield return $"is shrunk to {label.FittedSize}";

        var box = label.Node.WorldRect;
        // Inside a scroll view a label may lie above or below the canvas, but must still keep
        // within its sides.
        bool scrolls = label.Node.FindAbove<IScrollView>() is not null;
        if (box.X < canvas.X || box.Right > canvas.Right || (!scrolls && (box.Y < canvas.Y || box.Bottom > canvas.Bottom)))
            yield return "runs off the canvas";
    }
}
