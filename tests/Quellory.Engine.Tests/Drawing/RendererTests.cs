/*
 * Draws a Stage into Skia bitmaps and checks the pixels, and also the damaged rectangles that Draw
 * returns. The long test builds cards with Card, lets Change alter one at a time, and compares a
 * bitmap that gets only the damage with one that is repainted whole. The random seed is fixed, so
 * a frame that differs will differ again in the next run.
 */
using SkiaSharp;

namespace Quellory.Engine.Tests;

public class RendererTests : StageTest
{
    private static readonly Color s_Red = new(1, 0, 0), s_Blue = new(0, 0, 1);

    private static readonly Sprite s_Ball = new("ball", () =>
        """<svg xmlns="http://www.w3.org/2000/svg" width="20" height="20"><circle cx="10" cy="10" r="9" fill="#f80"/></svg>""");

    [Theory]
    [InlineData(200, 400)]
    [InlineData(700, 537)]
    public void Repainting_only_the_damage_gives_the_pixels_of_a_full_repaint(int width, int height)
    {
        Stage.Viewport.PixelSize = new Vector2(width, height);
        var random = new Random(7);
        List<Node> cards = [.. Enumerable.Range(0, 8).Select(Card)];
        // Four cards lie free and four under a mask, with a box over the middle, so that damage is
        // also met where it is clipped or partly covered.
        Load(
            [new Box(Color.White).At(Place.Everywhere), cards[..4]],
            new Node(Place.Fill.Inset(20, 150, 20, 20)) { new Mask(), cards[4..] },
            [new Box(s_Blue, 12).At(Place.Center(90, 120))]);
        using SKBitmap kept = new(width, height), whole = new(width, height);
        using SKCanvas keptCanvas = new(kept), wholeCanvas = new(whole);
        using var renderer = new Renderer(Stage);

        for (int frame = 0; frame < 300; frame++)
        {
            // Several changes between comparisons, so that a full repaint cannot hide what an earlier frame missed.
            for (int change = 0; change < 3; change++)
            {
                Change(cards[random.Next(cards.Count)], random);
                Step();
                renderer.Draw(keptCanvas);
            }
            // Nothing has changed since the last draw to the kept canvas, so both bitmaps must now
            // show the same state.
            renderer.InvalidateAll();
            renderer.Draw(wholeCanvas);
            Assert.True(kept.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), $"Frame {frame} differs.");
        }
    }

    [Fact]
    public void Equal_values_and_hidden_changes_cause_no_damage_and_a_real_one_only_its_own()
    {
        Node shown = Card(0), hidden = Card(1);
        hidden.Require<TransparencyGroup>().Opacity = 0;
        Load(shown, hidden);
        using var bitmap = new SKBitmap(200, 400);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(Stage);
        // Uses up the damage of loading, which would otherwise turn up in the results below.
        renderer.Draw(canvas);

        // Text and offset are given the values they already have.
        shown.Locate<Label>().Text = "Card 0";
        shown.Offset = Vector2.Zero;
        hidden.Locate<Label>().Text = "Other";
        Assert.Empty(renderer.Draw(canvas));

        shown.Locate<Image>().Color = s_Blue;
        Assert.Equal(shown.Locate<Image>().Node.WorldRect.Grown(1), Assert.Single(renderer.Draw(canvas)));
    }

    [Fact]
    public void A_graphic_that_shows_outside_its_mask_leaves_a_hole()
    {
        var dim = new Image { Color = s_Red, Material = new Material { MaskTest = MaskTest.NotEqual } };
        Load([new Box(s_Blue)], new Node(Place.Center(50, 50)) { new Mask { CornerRadius = 10 }, dim.At(Place.Everywhere) });
        using var bitmap = new SKBitmap(200, 400);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer(Stage);

        renderer.Draw(canvas);

        // The mask spans 75 to 125 across and 175 to 225 down. The middle is in the hole, while
        // the corner pixel (75, 175) is cut off by the radius of 10 and so stays red.
        Assert.Equal([SKColors.Blue, SKColors.Red, SKColors.Red], [bitmap.GetPixel(100, 200), bitmap.GetPixel(75, 175), bitmap.GetPixel(5, 5)]);
    }

    /// <summary>
    /// Tops are 55 apart and cards 50 high, so neighbours are 5 clear of each other until Change
    /// moves one by up to 45 up or down and they overlap.
    /// </summary>
    private static Node Card(int index) => new(Place.Top(10 + index % 4 * 55, 50).Inset(10, 0))
    {
        new TransparencyGroup(),
        new Box(s_Red, 10),
        new Image(s_Ball).At(Place.MiddleLeft(5, 30, 30)),
        new Label(Style, $"Card {index}").At(Place.Fill.Inset(40, 0, 0, 0)),
        new Node(Place.TopRight(4, 4, 90, 22)) { new Mask { CornerRadius = 8 }, new Box(s_Blue).At(Place.Fill.Inset(-5)) },
        new Box(s_Blue, 6) { Outline = 2 }.At(Place.Bottom(2, 14).Inset(40, 0)),
    };

    private static void Change(Node card, Random random)
    {
        // One amount from 0 to 1 drives whichever change is picked. Opacity, for one, is 0 up to
        // an amount of 0.2, 0.6 at 0.5 and 1 from 0.7.
        float amount = random.NextSingle();
        Action[] changes =
        [
            () => card.IsActive = amount > 0.2f,
            () => card.Offset = new Vector2(40 * amount - 20, 90 * amount - 45),
            () => card.Require<TransparencyGroup>().Opacity = Math.Clamp(2 * amount - 0.4f, 0, 1),
            () => card.Locate<Label>().Text = new string('W', random.Next(30)),
            () => card.Locate<Image>().Color = new Color(amount, 1, 1),
            () => card.Children[^1].Place = card.Children[^1].Place with { AnchorMax = new Vector2(amount, 1) },
            () => card.Require<Box>().Enabled = amount > 0.3f,
        ];
        changes[random.Next(changes.Length)]();
    }
}
