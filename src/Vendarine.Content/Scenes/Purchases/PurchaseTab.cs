/*
 * Builds one tab page of a purchase sheet, together with the balance node that belongs to it. The
 * constructor makes the page from the rows; AddBalance, AddShortcut and AddBuyAll then add
 * optional pieces and return the parts that a screen component has to be wired to. Assemble joins
 * the pages of several tabs in one tab bar and puts their balance nodes into the sheet's header.
 */
namespace Vendarine.Content;

/// <summary>One tab of the managers or upgrades sheet: its page of rows, and the balance that the header shows beside it.</summary>
internal sealed class PurchaseTab
{
    private const float BalanceWidth = 212;

    /// <summary>
    /// Starts inactive and is switched on by the listener in the constructor, once the tab's panel
    /// becomes visible.
    /// </summary>
    private readonly Node m_Balances = new Node(Place.MiddleLeft(0, BalanceWidth, Balance.Height)).Inactive();
    private readonly Node m_Column;

    /// <param name="emptyTerm">What the page says once every row is bought.</param>
    public PurchaseTab(string term, IEnumerable<Node> rows, string? emptyTerm = null)
    {
        var panel = new BuyContent();
        // The scroll list goes into the column first, so whatever AddBuyAll appends later comes
        // below the rows.
        m_Column = new Node { new ColumnLayout(), new ScrollList(Place.Fill, rows) };
        Page = new TabPage(term, panel, m_Column);
        // The balances hang in the sheet's header, outside the page, so hiding the page would not
        // hide them; this listener keeps the two in step.
        panel.OnVisibleChanged.Listen(panel, isVisible => m_Balances.IsActive = isVisible);
        if (emptyTerm is not null)
            AddEmptyNote(emptyTerm);
    }

    public TabPage Page { get; }

    public static PurchaseTab ForCash(IEnumerable<Node> rows, string emptyTerm) => new("General/Purchases/CashTab", rows, emptyTerm);

    public static PurchaseTab ForInvestors(IEnumerable<Node> rows, string emptyTerm) =>
        new("General/Purchases/InvestorsTab", rows, emptyTerm);

    public static Sheet Assemble(string titleTerm, out TabNavigation navigation, params PurchaseTab[] tabs)
    {
        var tabBar = new TabBar([.. tabs.Select(tab => tab.Page)]);
        var sheet = new Sheet(titleTerm, tabBar);
        // The header receives the balance nodes themselves, so a balance added to a tab after this
        // call still appears. UpgradesView relies on that.
        sheet.Header.Add(tabs.Select(tab => tab.m_Balances));
        navigation = tabBar.Navigation;
        return sheet;
    }

    public Label AddBalance(Currencies currency) => Add(new Balance(Place.Fill, currency));

    /// <summary>A counter that can be pressed to get more.</summary>
    public (Label Label, Button Button) AddShortcut(Currencies currency)
    {
        var button = new Button();
        return (Add(new Balance(Place.Right(0, 150), currency, button)), button);
    }

    /// <summary>Puts a buy-all button below the rows, and a limiter on them.</summary>
    public UpgradesItemFastBuy AddBuyAll(Currencies currency)
    {
        var limiter = new ContentCountLimiter();
        var button = new PushButton(Place.Center(300, 57), Tone.Spend, [
            new Image(Icons.Cart).At(Place.MiddleLeft(14, 40, 40)),
            new Caption(Place.Fill.Inset(58, 2, 24, 2), TextStyles.Title, "General/Upgrades/BuyAll"),
        ]);
        // Shares one limiter with the column: the same object is laid out beside the rows and
        // handed to the buy-all item, so both must stay one instance.
        var buyAll = new UpgradesItemFastBuy { m_Bttn = button.Button, m_ContentLimiter = limiter, CheckedCurrency = currency };
        m_Column.Add([limiter, new Node(Place.Height(77)) { new Box(Palette.SheetWell), buyAll, button }]);
        return buyAll;
    }

    private Label Add(Balance balance)
    {
        m_Balances.Add(balance);
        return balance.Label;
    }

    private void AddEmptyNote(string term)
    {
        var note = new Node(Place.TopCenter(110, 400, 320))
        {
            new Image(Icons.Rays) { Color = Palette.Card }.At(Place.TopCenter(0, 220, 220)),
            new Image(Icons.Trophy).At(Place.TopCenter(45, 130, 130)),
            new Caption(Place.Bottom(0, 90), TextStyles.Title, term, wraps: true),
        }.Inactive();
        // PopIn needs the finished node, which is not yet assigned inside its own initializer, so
        // the animator is added afterwards.
        note.Add(new Animator { Intro = Clips.PopIn(note) });
        // EmptyListNote sits on the page beside the note, not inside it, because the note itself
        // starts inactive.
        Page.Add([note, new EmptyListNote { m_Note = note }]);
    }
}
