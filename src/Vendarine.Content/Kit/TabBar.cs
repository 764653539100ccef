namespace Vendarine.Content;

/// <summary>A strip of tabs over their pages, as the body of a <see cref="Sheet"/>.</summary>
public sealed class TabBar : Node
{
    public TabBar(params IReadOnlyList<TabPage> pages)
    {
        var strip = new TabStrip(pages.Select(page => page.Tab));
        var contents = new Node(TabStrip.Below) { pages };
        Navigation = new TabNavigation { m_ButtonsRoot = strip, m_ContentsRoot = contents };
        Add([Navigation, contents, strip]);
    }

    public TabNavigation Navigation { get; }
}
