namespace Vendarine.Content;

/// <summary>An entry of a column that is as high as its wrapped text: a term, or whatever code writes into its label.</summary>
public sealed class Paragraph : Node
{
    public Paragraph(TextStyle style, string? term = null, Alignment align = Alignment.Center) : base(Place.Height(0))
    {
        Label = new Label(style) { Align = align, Wraps = true, IsRich = true };
        Add([Label, new SizeFitter { Vertical = FitMode.PreferredSize }, term is null ? null : new LocalizedText(term)]);
    }

    public Label Label { get; }
}
