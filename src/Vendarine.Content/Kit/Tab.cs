/*
 * Builds two looks of one tab, resting and selected, and hands both to the TabButton as its
 * inactive and active nodes.
 */
namespace Vendarine.Content;

/// <summary>One tab of a <see cref="TabStrip"/>.</summary>
public sealed class Tab : Node
{
    private const float Radius = 15;

    public Tab(string term)
    {
        // Sits inside the resting look, so it shows only while that does.
        var glow = new Box(Palette.Gloss, Radius);
        var resting = new Node { glow, Text(term, Palette.InkSoft) };
        // Starts inactive, so a new tab looks unselected.
        var selected = new Node { new Box(Palette.Card, Radius), Text(term, Palette.Ink) }.Inactive();
        selected.Add(new Animator { UsesRealTime = true, Intro = Clips.PopIn(selected, 0.2f, from: 0.9f) });
        TabButton = new TabButton { m_Active = selected, m_Inactive = resting };
        // The dot comes last, to lie over both looks.
        Add([new Button(), TabButton, new ButtonFeel(resting, glow), resting, selected, Dot]);
    }

    public TabButton TabButton { get; }

    /// <summary>For the screen to switch on and off.</summary>
    public RedDot Dot { get; } = new();

    private static Caption Text(string term, Color color) => new(Place.Fill.Inset(5, 2), TextStyles.Price.In(color), term);
}
