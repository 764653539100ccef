namespace Vendarine.Content;

/// <summary>The start-all button, afloat over the end of the list. Switching this node off withholds it whatever is waiting.</summary>
public sealed class StartAllView : Node
{
    /// <summary>The room that it takes above the bottom bar.</summary>
    public const float Reach = 70;

    public StartAllView() : base(Place.BottomRight(Metrics.Margin, Metrics.BottomBarHeight + 10, 180, Reach - 10))
    {
        var next = IconTile.Disc(Place.MiddleLeft(6, 44, 44), picture: null, padding: 4);
        var counter = new Label(TextStyles.Title.Light());
        Node[] content = [next, counter.At(Place.Fill.Inset(54, 2, 14, 2))];

        // It is tapped in quick runs, so it acts on the press.
        Button = new PushButton(Place.Fill, Tone.Gain, content, radius: 27, clicks: false, new CustomButton());
        Starter = new StarterAllCompany { m_Counter = counter, m_Bttn = Button.Button, m_Ico = next.Image };
        Add(Starter.At(Place.Fill).With(Button.With(new Animator { Intro = Clips.PopIn(Button, 0.22f) })));
    }

    public PushButton Button { get; }

    public StarterAllCompany Starter { get; }
}
