namespace Vendarine.Content;

/// <summary>What a world shows while nothing is open: the HUD, the side buttons and the companies.</summary>
public sealed class MainScreen : Node
{
    private readonly LocationName m_World;
    private readonly BoosterPopups m_Popups;

    public MainScreen(LocationName world, BoosterPopups popups) : base("Main")
    {
        (m_World, m_Popups) = (world, popups);
        SideButtons = new SideButtonRow(popups);
        Rows = [.. CompanyCatalog.Of(world).Select(company => new CompanyRow(company))];

        // The room after the last row lets it scroll clear of the start-all button.
        var clearance = new Node(Place.Height(StartAllView.Reach - Metrics.Gap));
        List = new ScrollList(ListPlace(Metrics.BottomBarHeight), [.. Rows, clearance], thumbColor: Palette.Frost);
        Add([Hud, SideButtons, List, StartAll]);
    }

    public TopHud Hud { get; } = new();

    public SideButtonRow SideButtons { get; }

    public ScrollList List { get; }

    public IReadOnlyList<CompanyRow> Rows { get; }

    public StartAllView StartAll { get; } = new();

    /// <summary>For the bottom bar: while that is away, the list reaches down into its place.</summary>
    public Component MakeRoomForBar() => new Presence(isThere => List.Place = ListPlace(isThere ? Metrics.BottomBarHeight : 0));

    /// <summary>The component for the world's top node, linked to this screen.</summary>
    public LocationRoot CreateRoot() => new()
    {
        LocationName = m_World,
        m_SettingsBttn = Hud.Settings.Button,
        m_CurrencyView = Hud.Cash,
        m_Hard = Hud.Diamonds.Label,
        m_Special = Hud.Bitcoins.Label,
        m_Tokens = Hud.Gold.Label,
        m_OfflineIncomePopup = m_Popups.WelcomeBack.Panel,
        m_CompanyScroll = List.Area,
    };

    private static Place ListPlace(float bottom) => Place.Fill.Inset(0, Metrics.Horizon - 2, 0, bottom);
}
