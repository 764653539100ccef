namespace Vendarine.Content;

/// <summary>Says what to do while a step waits for cash. It stands where the bottom bar will be, and takes no press.</summary>
public sealed class WaitingNote : Card
{
    /// <param name="spotlight">The note gives way to it.</param>
    /// <param name="goal">The cash that the step waits for, if that is a fixed amount.</param>
    public WaitingNote(string term, Node spotlight, double? goal = null)
        : base(Place.Bottom(10, 88).Inset(8, 0), Palette.Night)
    {
        var words = Place.Fill.Inset(90, 4, 14, goal is null ? 4 : 34);
        Add([
            new Animator { Intro = Clips.PopIn(this, from: 0.85f) },

            // On past the canvas's edge, so that no sliver of a row shows below the note.
            new Box(Palette.Night, Metrics.CardRadius).At(Place.Fill.Inset(0, 0, 0, -10 - Metrics.CardRadius)),
            new IconTile(Place.MiddleLeft(10, 68, 68), Icons.Manager),
            new Caption(words, TextStyles.Price.Light(), term, Alignment.Start, wraps: true),
            goal is { } amount ? GoalBar(amount) : null,
        ]);
        spotlight.Add(new Presence(isThere => IsActive = !isThere));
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
}
