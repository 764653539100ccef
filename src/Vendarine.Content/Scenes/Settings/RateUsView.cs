/*
 * Builds the rating popup and gives its RateUsScreen the confirm button and the triggers loaded
 * from RateUsFile. Closing the popup and declining both go through the screen's Hide.
 */
namespace Vendarine.Content;

/// <summary>The request for a rating, under an arch of stars.</summary>
public static class RateUsView
{
    public static Node Build()
    {
        var rate = PushButton.Main(Tone.Gain, "General/RateUs/Confirm");
        var window = new RateUsScreen { m_Bttn = rate.Button, Triggers = RateUsFile.Load() };
        return new Popup(
            "General/RateUs/Title",
            new RewardBurst(Enumerable.Range(-2, 5).Select(Star), height: 170),
            new Paragraph(TextStyles.Heading, "General/RateUs/Question"),
            new Paragraph(TextStyles.Body, "General/RateUs/Request"),
            rate,
            PushButton.NotNow(window.Hide))
            .ClosedBy(window.Hide).With(window);
    }

    /// <summary>
    /// Takes -2 to 2, with 0 in the middle. The sizes are 62, 79, 96, 79 and 62, the offsets across
    /// run from -148 to 148, and the square bends the row into an arch: -4 in the middle, 5 beside
    /// it, 32 at the ends. The pop-in lasts from 0.36 seconds at the left to 0.84 at the right.
    /// </summary>
    private static Node Star(int fromMiddle)
    {
        float size = 96 - 17 * Math.Abs(fromMiddle);
        var star = new Image(Icons.Star).At(Place.Center(size, size).Moved(74 * fromMiddle, 9 * fromMiddle * fromMiddle - 4));
        star.Rotation = 12 * fromMiddle;
        return star.With(new Animator { Intro = Clips.PopIn(star, seconds: 0.6f + 0.12f * fromMiddle, from: 0) });
    }
}
