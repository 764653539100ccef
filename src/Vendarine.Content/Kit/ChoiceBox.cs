namespace Vendarine.Content;

/// <summary>A field that shows one of several texts, and opens the list of them all when it is pressed.</summary>
public sealed class ChoiceBox : Node
{
    public ChoiceBox(Place place) : base(place)
    {
        var caption = new Label(TextStyles.Note) { Align = Alignment.Start };
        var list = new ScrollList(Place.Fill.Inset(0, 6), [], spacing: 6);
        Choices = new Node("Choices").Inactive();
        Choices.Add([
            new Node(Place.Everywhere) { new Box(Palette.Dim), new Button().OnClick(() => Choices.IsActive = false) },
            new Card(Place.Center(380, 640)) { new PointerBlocker(), list },
        ]);
        Add([
            new Box(Palette.Card, Metrics.FieldRadius),
            caption.At(Place.Fill.Inset(12, 0, 34, 0)),
            new Image(Icons.ChevronDown) { Color = Palette.Ink }.At(Place.MiddleRight(8, 22, 22)),
            new Dropdown { Caption = caption, List = Choices, AddRow = option => AddRow(list, option) },
        ]);
    }

    /// <summary>The open list. It covers the screen, so it goes above everything else of the view that holds this field.</summary>
    public Node Choices { get; }

    private static Button AddRow(ScrollList list, string option)
    {
        var row = new PushButton(Place.Height(46), Tone.Quiet, [new Label(TextStyles.Price, option).At(Place.Fill.Inset(12, 0))]);
        list.Content.Add(row);
        return row.Button;
    }
}
