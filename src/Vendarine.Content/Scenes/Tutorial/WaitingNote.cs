namespace Vendarine.Content;

/// <summary>Says what to do while a step waits for cash. It stands where the bottom bar will be, and takes no press.</summary>
public sealed class WaitingNote : Card
{
    /// <param name="spotlight">The note gives way to it.</param>
    /// <param name="goal">The cash that the step waits for, if that is a fixed amount.</param>
    public WaitingNote(string term, Node spotlight, double? goal = null) : base(Place.Bottom(10, 88).Inset(Metrics.Margin, 0))
    {
        Add([
            new Animator { Intro = Clips.PopIn(this, from: 0.85f) },
            new Image(Icons.Manager).At(Place.MiddleLeft(10, 68, 68)),
            new Caption(Place.Fill.Inset(90, 4, 14, goal is null ? 4 : 34), TextStyles.Price, term, Alignment.Start, wraps: true),
            goal is { } amount ? GoalBar(amount) : null,
        ]);
        spotlight.Add(new Replacement(this));
    }

    private static Node GoalBar(double goal)
    {
        var fill = new Box(Palette.Progress, Box.Round).At(Place.Fill);
        var slider = new Slider { Fill = fill };
        var text = new Label(TextStyles.Note);
        return new Node(Place.Bottom(9, 24).Inset(90, 0, 14, 0))
        {
            new Box(Palette.Well, Box.Round),
            slider,
            new CashGoal { m_Goal = goal, m_Slider = slider, m_Text = text },
            fill,
            text.At(Place.Fill),
        };
    }

    /// <summary>Keeps another node off for as long as its own is on.</summary>
    private sealed class Replacement(Node replaced) : Component
    {
        protected override void OnEnable() => replaced.IsActive = false;

        protected override void OnDisable() => replaced.IsActive = true;
    }
}
