/*
 * Checks node layout and label text on the 200 by 400 stage of StageTest. A test builds a small
 * tree and Load steps one frame, after which the rectangles can be read; a change made later needs
 * a Step of its own. Child rectangles are relative to their parent.
 */
namespace Quellory.Engine.Tests;

public class LayoutTests : StageTest
{
    [Fact]
    public void A_fitted_column_follows_its_wrapped_text_and_its_active_entries()
    {
        var label = new Label(Style, "one") { Wraps = true };
        Node optional = new(Place.Height(30)), last = new(Place.Height(10));
        var column = new Node(Place.Center(100, 0))
        {
            new ColumnLayout { Spacing = 5 },
            new SizeFitter { Vertical = FitMode.PreferredSize },
            label.At(Place.Height(0)).With(new SizeFitter { Vertical = FitMode.PreferredSize }),
            optional,
            last,
        };
        Load(column);
        // The height of one line, taken while the text is one word, so that the sums below hold
        // for whatever the font gives.
        float line = label.Node.Rect.Height;

        label.Text = "several longish words";
        optional.IsActive = false;
        Step();

        // Three wrapped lines and one gap: the inactive entry takes neither its 30 units nor a
        // spacing.
        Assert.Equal(3 * line + 5, last.Rect.Y, 0.01);
        Assert.Equal(last.Rect.Bottom, column.Rect.Height, 0.01);
        Assert.Equal(200, column.Rect.Center.Y, 0.01);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void Stretching_entries_share_what_a_row_has_left()
    {
        Node first = new(), fixedWidth = new(Place.Width(60)), last = new();
        Load([new RowLayout { Spacing = 10 }, first, fixedWidth, last], []);

        // Of 200 units, 60 are fixed and 20 go to the two gaps; the 120 left make 60 for each
        // stretching entry.
        Assert.Equal([new(0, 0, 60, 400), new(70, 0, 60, 400), new Rect(140, 0, 60, 400)], [first.Rect, fixedWidth.Rect, last.Rect]);
    }

    [Theory]
    [InlineData("short", false)]
    [InlineData("must shrink", false)]
    [InlineData("far too long for this box", true)]
    public void A_label_shrinks_to_fit_and_says_when_it_cannot(string text, bool overflows)
    {
        var label = new Label(Style, text);
        Load(label.At(Place.Center(100, 30)));

        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Rich_text_finds_the_link_under_a_point()
    {
        var label = new Label(Style, "<link=A>first</link>\n<b>plain</b>\n<link=B>last one</link>") { IsRich = true };
        Load(label.At(Place.Fill));

        Assert.Equal(["A", null, "B"], new float[] { 175, 200, 226 }.Select(y => label.LinkAt(new Vector2(100, y))));
    }
}
