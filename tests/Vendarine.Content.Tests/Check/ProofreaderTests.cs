/*
 * Shows the Proofreader one label at a time, placed and sized to have a single kind of fault or
 * none.
 */
namespace Vendarine.Content.Tests;

public sealed class ProofreaderTests
{
    [Theory]
    [InlineData("Fine", 20, 200, null)]
    [InlineData("Get {[COUNT]}", 20, 200, "raw placeholder")]
    [InlineData("<b>Bold</b>", 20, 200, "raw placeholder")]
    [InlineData("\u2603", 20, 200, "its font lacks")]
    [InlineData("quattuorquinquagintillion", 20, 60, "overflows")]
    [InlineData("quattuorquinquagintillion", 20, 128, "is shrunk")]
    [InlineData("Fine", 400, 200, "off the canvas")]
    public void NoticesEachKindOfFault(string text, float left, float width, string? fault)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions
        {
            Scene = () => [new Label(TextStyles.Note, text).At(Place.TopLeft(left, 20, width, 30))],
        });

        // Nothing is read yet: the query runs inside the assertion, while the game is still open.
        // Single also fails if a label made for one fault sets off a second.
        var found = Proofreader.Read(game);

        if (fault is null)
            Assert.Empty(found);
        else
            Assert.Contains(fault, Assert.Single(found));
    }
}
