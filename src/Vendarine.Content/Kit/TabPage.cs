namespace Vendarine.Content;

/// <summary>What a tab shows: a panel that starts hidden and rises into view, together with the tab that selects it.</summary>
public sealed class TabPage : Node
{
    public TabPage(string term, UIPanel panel, params IEnumerable<IScenePart?> content)
    {
        Tab = new Tab(term);
        Panel = panel;
        var rising = new Clip(0.2f, t => Offset = new Vector2(0, 14 * (1 - Ease.OutCubic(t))));
        Add([TransparencyGroup.Hidden(), new Animator { UsesRealTime = true, Intro = rising }, panel, .. content]);
    }

    public Tab Tab { get; }

    public UIPanel Panel { get; }
}
