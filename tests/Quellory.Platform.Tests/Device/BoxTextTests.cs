/*
 * Checks how BoxText.Fit wraps a message into lines of limited width and number. It breaks at
 * spaces, in a long path after a slash, and in a word that offers neither at the width. A path too
 * long for the number of lines is shortened in the middle, where BoxText.Gap stands.
 */
namespace Quellory.Platform.Tests;

public sealed class BoxTextTests
{
    private const int Columns = 72;

    private static readonly string s_Path = "/home/player/" + string.Concat(Enumerable.Repeat("saved-games/", 42)) + "vendarine";

    [Fact]
    public void APathWithoutSpacesIsBrokenInsideTheWidthAndLosesNothing()
    {
        string message = $"The data folder {s_Path} cannot be used: its path, or a name in it, is longer than the system allows.";

        string[] lines = BoxText.Fit(message, Columns, lines: 100).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 1, Columns));
        // Spaces are left out of the comparison because a break at a space uses it up, while a
        // break inside the path must add and remove nothing.
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        Assert.StartsWith("The data folder /home/player/", lines[0]);
        Assert.All(lines[..^2], line => Assert.EndsWith("/", line));
    }

    [Fact]
    public void AWordWithNowhereToBreakIsCutAtTheWidth()
    {
        string[] lines = BoxText.Fit("Nowhere " + new string('x', 200), Columns, lines: 100).Split('\n');

        // 8 + 64 fills the first line, and 64 + 72 + 64 makes up the 200: the long word begins on
        // the line already started.
        Assert.Equal(["Nowhere " + new string('x', 64), new string('x', 72), new string('x', 64)], lines);
    }

    [Fact]
    public void APathThatWouldMakeTheBoxTooTallIsShortenedInTheMiddle()
    {
        // 4,100 characters, where the whole box holds 12 x 72 = 864.
        string path = "/tmp/" + string.Concat(Enumerable.Repeat("deeper/", 585));
        string message = $"The data folder {path} cannot be used: its path, or a name in it, is longer than the system allows.";

        string[] lines = BoxText.Fit(message, Columns, lines: 12).Split('\n');

        Assert.InRange(lines.Length, 6, 12);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, Columns));
        string shown = string.Join(" ", lines);
        Assert.StartsWith("The data folder /tmp/deeper/deeper/", shown);
        Assert.EndsWith("deeper/ cannot be used: its path, or a name in it, is longer than the system allows.", shown);
        Assert.Single(lines, line => line.Contains(BoxText.Gap, StringComparison.Ordinal));
    }

    /// <summary>
    /// "The game is already" has 19 characters and the next word would make it 27, over the 22
    /// allowed.
    /// </summary>
    [Fact]
    public void ASentenceBreaksAtItsSpaces() => Assert.Equal(
        "The game is already\nrunning with the data\nfolder /srv/games.",
        BoxText.Fit("The game is already running with the data folder /srv/games.", 22, lines: 10));
}
