/*
 * Assembles the shop sheet in two stages. The nested Pages object first builds the four tab pages
 * and the labels that need updating, then the private constructor gives its tab bar to the base
 * sheet and its parts to a ShopScreen. Costs and goods come from the ShopFile of the given world.
 */
namespace Vendarine.Content;

/// <summary>The shop: investors, boosts and time warps for diamonds, and diamonds from the store.</summary>
public sealed class ShopView : Sheet
{
    /// <summary>
    /// The base constructor already needs the tab bar, and the body needs other parts of the same
    /// Pages object. Passing it through a second constructor serves both.
    /// </summary>
    public ShopView(LocationName world, EarnMorePopup earnMore) : this(new Pages(ShopFile.Of(world), earnMore)) { }

    private ShopView(Pages pages) : base("General/Bar/Shop", pages.Bar)
    {
        // The initializer runs from top to bottom, so the hard balance is added to the sheet
        // before the special one.
        Screen = new ShopScreen
        {
            m_Tabs = pages.Bar.Navigation,
            m_DiamondTabBttn = pages.Diamonds.Tab.TabButton,
            m_HardTxt = AddBalance(Currencies.Hard).Label,
            m_SpecialTxt = AddBalance(Currencies.Special).Label,
            m_MultiplierTxt = pages.Multiplier,
            m_SpeedXTxt = pages.SpeedUps,
        };
        Add(Screen);
    }

    public ShopScreen Screen { get; }

    private sealed class Pages
    {
        public Pages(ShopFile shop, EarnMorePopup earnMore)
        {
            // The property initializers have run before this body, so both gauge labels exist by
            // now.
            var gauges = Stack.Row(
                Place.Height(56),
                Metrics.Gap,
                Gauge(Icons.Upgrade, "General/Shop/WorldMultiplier", Multiplier),
                Gauge(Icons.SpeedUp, "General/Shop/WorldSpeedUps", SpeedUps));
            var warpsIntro = new IntroCard(Icons.WarpUse, "General/Shop/WarpsHeading", "General/Shop/WarpsPitch");
            // Kept in a property because the screen needs this page's tab button. Its place among
            // the tabs comes from the argument order below.
            Diamonds = Page("General/Shop/TabDiamonds", DiamondPacks.Build());
            Bar = new TabBar(
                Page("General/Investors/Title", InvestorsPage.Build(shop.InvestorsCost, earnMore)),
                Page("General/Shop/TabBoosts", [gauges, .. shop.Boosts.Select(ShopRows.Build)]),
                Page("General/Shop/TabWarps", [warpsIntro, .. shop.Warps.Select(ShopRows.Build)]),
                Diamonds);
        }

        public Label Multiplier { get; } = new(TextStyles.Title) { Align = Alignment.Start };
        public Label SpeedUps { get; } = new(TextStyles.Title) { Align = Alignment.Start };
        public TabPage Diamonds { get; }
        public TabBar Bar { get; }

        private static TabPage Page(string term, IEnumerable<Node> entries) =>
            new(term, new UIPanel(), new ScrollList(Place.Fill, entries));

        /// <summary>
        /// The texts start at 62: 10 before the icon, 42 for the icon and 10 of space after it.
        /// </summary>
        private static Node Gauge(Sprite icon, string term, Label value) => new()
        {
            new Box(Palette.SheetWell, Metrics.TileRadius),
            new Image(icon).At(Place.MiddleLeft(10, 42, 42)),
            new Caption(Place.Top(5, 20).Inset(62, 0, 8, 0), TextStyles.Tag, term, Alignment.Start),
            value.At(Place.Bottom(4, 28).Inset(62, 0, 8, 0)),
        };
    }
}
