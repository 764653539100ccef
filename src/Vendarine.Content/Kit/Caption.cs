namespace Vendarine.Content;

/// <summary>A fixed text: one term, in whichever language is current.</summary>
public sealed class Caption : Node
{
    public Caption(Place place, TextStyle style, string term, Alignment align = Alignment.Center, bool wraps = false) : base(place)
    {
        Label = new Label(style) { Align = align, Wraps = wraps };
        Add([Label, new LocalizedText(term)]);
    }

    public Label Label { get; }
}
