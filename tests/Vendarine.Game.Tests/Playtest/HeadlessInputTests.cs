/*
 * Checks how the headless game finds, scrolls to and presses controls, and how it decides which
 * text is shown. The constructor builds one scene for all the tests, and each button records its
 * row in a shared list, so a test can tell which one was really pressed.
 */
namespace Vendarine.Game.Tests;

public sealed class HeadlessInputTests : IDisposable
{
    private static readonly TextStyle s_Style = new(new Font(() => Stream.Null), 20, Color.Black);

    private readonly List<int> m_Clicks = [];
    /// <summary>
    /// Starts inactive, so it blocks the pointer only in the test that switches it on.
    /// </summary>
    private readonly Node m_Cover = new Node("Cover") { new PointerBlocker() }.Inactive();
    private readonly Button[] m_Buttons;
    private readonly HeadlessGame m_Game;

    /// <summary>A list of thirty buttons that all read "Hire" and far outgrow the canvas.</summary>
    public HeadlessInputTests()
    {
        m_Buttons = [.. Enumerable.Range(0, 30).Select(_ => new Button())];
        // Thirty rows of 100 fill the height of 3000, so the last one starts at 2900 and can be
        // pressed only after scrolling.
        var rows = new Node(Place.Top(0, 3000)).With(m_Buttons.Select((button, row) => new Node(Place.Top(row * 100, 100))
        {
            button.OnClick(() => m_Clicks.Add(row)),
            new Label(s_Style, "Hire").At(Place.Fill),
        }));
        var list = new Node { new Mask(), new ScrollArea { Content = rows }, rows };
        var offCanvas = new Label(s_Style, "Slid away").At(Place.Fill.Moved(540, 0));
        m_Game = HeadlessGame.Start(new HeadlessOptions { Scene = () => [list, offCanvas, m_Cover], WindowSize = new(1600, 900) });
    }

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TapsTheFirstMatchThatCanBePressedAndScrollsToIt()
    {
        foreach (var button in m_Buttons[..25])
            button.Interactable = false;

        // Rows 0 to 24 are disabled, so the search by text must pass over them and land on 25. The
        // second tap names its button directly.
        m_Game.Tap("Hire").Tap(m_Buttons[29]);

        Assert.Equal([25, 29], m_Clicks);
    }

    [Fact]
    public void SaysWhyAControlCannotBeTapped()
    {
        m_Buttons[0].Interactable = false;
        Assert.Contains("disabled", Assert.Throws<PlaytestException>(() => m_Game.Tap(m_Buttons[0])).Message);
        Assert.Contains("Shown are: Hire", Assert.Throws<PlaytestException>(() => m_Game.Tap("Fire")).Message);

        // Row 0 is still disabled here, so the text finds a later button, and the cover is what
        // stops the tap.
        m_Cover.IsActive = true;
        Assert.Contains("covered by Cover", Assert.Throws<PlaytestException>(() => m_Game.Tap("Hire")).Message);
        Assert.Empty(m_Clicks);
    }

    /// <summary>
    /// "Hi" is only part of "Hire" and must not match, and a label moved off the canvas does not
    /// count as shown.
    /// </summary>
    [Theory]
    [InlineData("Hire", true)]
    [InlineData("Hi", false)]
    [InlineData("Slid away", false)]
    public void ShowsWhatAPlayerCouldRead(string text, bool isShown) => Assert.Equal(isShown, m_Game.Shows(text));
}
