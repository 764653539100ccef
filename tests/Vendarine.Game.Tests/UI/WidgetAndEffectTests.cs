/*
 * Checks four separate widgets and effects: a curved flight, a button that acts on the press, a
 * size fitter with a limit, and a drifting pattern. Each test puts its node alone into a scene
 * through Start, runs the game for a set time and compares positions, sizes or the order of
 * events.
 */
using Vendarine.Content;

namespace Vendarine.Game.Tests;

public class WidgetAndEffectTests
{
    [Theory]
    [InlineData(100, 400)]
    [InlineData(400, 100)]
    public void AFlightBendsUpTheScreenAndEndsOnItsTarget(float fromX, float toX)
    {
        var flight = new BezierMoveEffect();
        using var game = Start(flight.At(Place.Center(20, 20)));
        List<Vector2> arrivals = [];
        flight.OnComplete.Listen(flight, effect => arrivals.Add(effect.Node.WorldPosition));

        flight.Play(new Vector2(fromX, 500), new Vector2(toX, 500), duration: 1);
        game.Run(0.5);
        // Y grows down the screen, so halfway the flight must be 24 to 50 above the straight line
        // at 500, whichever way it goes.
        Assert.InRange(flight.Node.WorldPosition.Y, 450, 476);
        Assert.Empty(arrivals);

        game.Run(1);
        Assert.Equal([new Vector2(toX, 500)], arrivals);
    }

    [Fact]
    public void ACustomButtonClicksOnceAndOnThePress()
    {
        var button = new CustomButton();
        using var game = Start(button.At(Place.Top(0, 100)));
        List<string> heard = [];
        button.onMouseDown.Listen(button, () => heard.Add("down"));
        button.onMouseUp.Listen(button, () => heard.Add("up"));
        button.OnClick(() => heard.Add("click"));

        // The drag lets go far below the button and still gives "down", "click" and "up", because
        // the click belongs to the press. The tap after disabling adds nothing.
        game.Tap(button).Drag(new Vector2(50, 50), new Vector2(50, 900));
        button.Interactable = false;
        game.TapAt(new Vector2(50, 50));

        Assert.Equal(["down", "click", "up", "down", "click", "up"], heard);
    }

    [Fact]
    public void AFitterStopsAtItsLimitAndTheTextWraps()
    {
        var fitter = new SizeFitterWithMax { Horizontal = FitMode.PreferredSize, Vertical = FitMode.PreferredSize };
        var node = new Label(TextStyles.Body, "A few words in a row") { Wraps = true }.At(Place.Center(0, 0)).With(fitter);
        using var game = Start(node);
        // The size before any limit: wider than 100, and the height against which wrapping is
        // measured.
        var unlimited = node.Rect;

        fitter.maxWidth = 100;
        game.Step();

        Assert.True(unlimited.Width > 100);
        Assert.Equal(100, node.Rect.Width);
        Assert.True(node.Rect.Height >= 2 * unlimited.Height);
    }

    [Fact]
    public void APatternDriftsInRealTimeButOnlyWhileItShows()
    {
        var (pattern, group) = (new TiledImage(Icons.Star), new TransparencyGroup());
        using var game = Start(new Node { group, pattern, new RawImgScroll() });
        // Stops game time, so any drift must come from real time.
        GameTime.Scale = 0;

        game.Run(2);
        group.SetShown(false);
        game.Run(2);

        // Two seconds in view give -1.5, or 0.75 a second. Had the two hidden seconds counted as
        // well, it would be -3.
        Assert.Equal(-1.5, pattern.TextureRect.X, tolerance: 0.02);
    }

    private static HeadlessGame Start(Node scene) => HeadlessGame.Start(new HeadlessOptions { Scene = () => [scene] });
}
