namespace Vendarine.Content;

/// <summary>The figures of the investors' tables, which code writes.</summary>
internal static class Figure
{
    /// <summary>A line of a table: what it is on the left, the amount on the right.</summary>
    public static Node Line(string term, out Label value, Color? color = null)
    {
        value = new Label(TextStyles.Title.In(color ?? Palette.Ink).Squeezable()) { Align = Alignment.End, Wraps = true };
        return new Node(Place.Height(36))
        {
            new Caption(Place.Left(0, 170), TextStyles.Body, term, Alignment.Start),
            value.At(Place.Fill.Inset(176, 0, 0, 0)),
        };
    }
}
