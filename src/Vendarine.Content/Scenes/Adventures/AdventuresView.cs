namespace Vendarine.Content;

/// <summary>The worlds screen: the three worlds, cash for bitcoins, and the gold offers.</summary>
public sealed class AdventuresView
{
    public AdventuresView(LocationName current, BottomBar bar)
    {
        WorldCard[] cards = [.. Enum.GetValues<LocationName>().Select(world => new WorldCard(world, isCurrent: world == current))];
        var worlds = new TabPage("General/Bar/Worlds", new UIPanel(), new ScrollList(Place.Fill, cards));
        var tabs = new TabBar(worlds, ExchangePage.Build(), GoldPage.Build());
        Screen = new AdventuresScreen
        {
            m_Tabs = tabs.Navigation,
            m_CommonIndicator = bar.Worlds.Dot,
            m_LocationsIndicator = worlds.Tab.Dot,
            m_LocBttns = [.. cards.Select(card => card.Get<LocationLoadButton>()).OfType<LocationLoadButton>()],
            m_LocTab = worlds.Panel,
        };
        Sheet = bar.Worlds.Opens(new Sheet("General/Bar/Worlds", tabs) { Screen });
    }

    public AdventuresScreen Screen { get; }

    public Sheet Sheet { get; }
}
