/*
 * Checks how a vertical list moves under a drag, a flick, the wheel and a jump, and what
 * ScrollHider shows of it. Each test first calls Start, which builds a list of rows 60 high and
 * counts the list's change events in m_Changes, while a clicked row leaves its index in
 * m_TappedRow. Dispose needs the game that Start creates.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public sealed class ScrollVerticalTests : IDisposable
{
    private static readonly Vector2 s_Grip = new(270, 400);

    private HeadlessGame m_Game = null!;
    private ScrollVertical m_Scroll = null!;
    private int m_Changes;
    /// <summary>
    /// Stays -1 until a row is clicked, since 0 is the first row.
    /// </summary>
    private int m_TappedRow = -1;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheContentFollowsTheFingerAndGlidesToAStop()
    {
        Start(rows: 40);
        m_Game.WindowSize = new Vector2(1500, 2160);

        m_Game.Drag(s_Grip, s_Grip - new Vector2(0, 40), seconds: 0.01);
        Assert.Equal(40 + 8, m_Scroll.Position);

        // Back to the top, so that the flick starts from position 0.
        m_Scroll.verticalNormalizedPosition = 1;
        Flick(40, 40, 40, 40, 40);
        List<float> glide = [];
        // Five steps of 40 bring the list to 200, and Flick's closing Step has already glided 34
        // beyond that. The loop ends at the first frame without movement, at 200 + 193 = 393.
        for (float before = 200; m_Scroll.Position != before; m_Game.Step())
        {
            glide.Add(m_Scroll.Position - before);
            before = m_Scroll.Position;
        }

        Assert.Equal([34, 29, 25, 21, 18, 15, 12, 10, 8, 6, 5, 4, 3, 2, 1], glide);
        Assert.Equal(-1, m_TappedRow);
    }

    [Fact]
    public void APressStopsAGlideAndTheWheelStartsNone()
    {
        Start(rows: 40);
        Flick(40, 40);
        float caught = m_Scroll.Position;
        Assert.Equal(caught, m_Game.TapAt(s_Grip).Run(1).Find<ScrollVertical>().Position);

        m_Game.Wheel(m_Scroll, notches: -2);
        float turned = m_Scroll.Position;
        m_Game.Run(1);
        // The wheel moved the list, and a second later it is still where the wheel left it.
        Assert.True(turned > caught && m_Scroll.Position == turned);

        m_Game.Wheel(m_Scroll, notches: -1000);
        Assert.Equal((m_Scroll.Range, 0), (m_Scroll.Position, m_Scroll.verticalNormalizedPosition));
        m_Game.Tap("Row 3");
        Assert.Equal(3, m_TappedRow);
    }

    [Fact]
    public void ContentThatShrinksToFitIsPulledBackAndMovesNoMore()
    {
        Start(rows: 40);
        // A value outside 0 to 1 is clamped: the list stops at its far end and reports one change.
        m_Scroll.verticalNormalizedPosition = -5;
        Assert.Equal((m_Scroll.Range, 1), (m_Scroll.Position, m_Changes));

        // Two rows of 60 remain, 120 in all, which fit the view, so the only position left is 0.
        foreach (var row in m_Scroll.content.Children.Skip(2))
            row.IsActive = false;
        m_Game.Run(1).Wheel(m_Scroll, notches: -1);

        Assert.Equal((0, 3), (m_Scroll.Position, m_Changes));
    }

    [Theory]
    [InlineData(-950, false)]
    [InlineData(-960, true)]
    [InlineData(1490, true)]
    [InlineData(1500, false)]
    public void TheHiderShowsWhatReachesIntoTheBand(float position, bool isShown)
    {
        // Taken without their signs, the cases fit a band from 1000 to 1500: 950 + 45 = 995 falls
        // short of it, 960 + 45 = 1005 reaches in, 1490 begins inside and 1500 does not.
        Start(rows: 40);
        m_Scroll.JumpTo(1000);
        // Starts between the two outcomes, so both 1 and 0 prove that the opacity was set.
        var group = new TransparencyGroup { Opacity = 0.5f };

        m_Scroll.Node.Add(new ScrollHider());

        // Despite the method's name, true means that the object is shown.
        Assert.Equal(isShown, ScrollHider.HideObject(new Node(), group, position, height: 45));
        Assert.Equal(isShown ? 1 : 0, group.Opacity);
    }

    private void Start(int rows)
    {
        m_Game = HeadlessGame.Start(new HeadlessOptions
        {
            Scene = () => [new Node { new Camera() }, new FlickList(Place.Top(0, 500), Enumerable.Range(0, rows).Select(Row))],
        });
        m_Scroll = m_Game.Find<ScrollVertical>();
        m_Scroll.onValueChanged.Listen(m_Scroll, () => m_Changes++);
    }

    private Node Row(int index) =>
        new(Place.Height(60)) { new Label(TextStyles.Title, $"Row {index}"), new Button().OnClick(() => m_TappedRow = index) };

    /// <summary>Moves up by each step in turn, and lets go with the last.</summary>
    private void Flick(params float[] steps)
    {
        var (input, viewport, point) = (m_Game.Stage.Input, m_Game.Stage.Viewport, s_Grip);
        input.PointerDown(viewport.ToPixel(point));
        foreach (float step in steps[..^1])
            m_Game.Hover(point -= new Vector2(0, step));
        // The last step is made by the release itself, with no hover before it.
        input.PointerUp(viewport.ToPixel(point - new Vector2(0, steps[^1])));
        m_Game.Step();
    }
}
