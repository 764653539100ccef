/*
 * Joins two faces of a company, the owned card and the BuyCard, and gives the owned card's labels,
 * buttons and effects to one Company. The owned card is built first because BuyCard needs it as
 * the state to show after a purchase. The buyer's OnBoughtCompany then sets the arrival trigger,
 * which pops the owned card in and ends with a burst of sparkles.
 */
namespace Vendarine.Content;

/// <summary>One company in the list: for sale at first, then at work. A tap anywhere but on its level-up button starts it.</summary>
public sealed class CompanyRow : Node
{
    private const string BoughtTrigger = "Bought";

    /// <summary>
    /// The rows share this one material: it names the two properties that the gleam reads, while
    /// their values come from the ControlPropertyForAnim on each tile's icon.
    /// </summary>
    private static readonly Material s_Gleaming = new()
    {
        Gleam = new Gleam(ControlPropertyForAnim.LINE_POSITION, ControlPropertyForAnim.BLEND_ALPHA),
    };

    public CompanyRow(CompanyData data) : base(Place.Height(112), data.CompanyName)
    {
        var name = new Label(TextStyles.Title) { Align = Alignment.Start };
        var timeLeft = new Label(TextStyles.Note.In(Palette.InkSoft));
        var sparkles = new ParticleEmitter(Icons.Sparkle) { Count = 10, Size = 18, Colors = Palette.Confetti, Speed = new(90, 210) };
        var bar = new CycleBar(Place.Bottom(16, 44).Inset(116, 0, 148, 0), timeLeft);
        Tile = new CompanyTile(CompanyCatalog.TileColor(data));
        var glow = new Box(Palette.Frost, Metrics.CardRadius);

        // StartButton covers the card and comes before LevelUp, so the level-up button lies over
        // it and gets its own taps. The bar stops 148 from the right, clear of that button's 10 +
        // 126 = 136.
        var owned = new Card(Place.Fill)
        {
            StartButton,
            new ButtonFeel(Tile, glow),
            glow.At(Place.Fill),
            Tile,
            Stack.Row(Place.Top(14, 30).Inset(116, 0, 150, 0), 8,
                name.At(Place.Fill),
                timeLeft.At(Place.Width(0)).With(new SizeFitter { Horizontal = FitMode.PreferredSize })),
            bar,
            LevelUp,
            sparkles.At(CompanyTile.OnRow),
        };
        Buy = new BuyCard(owned);
        Company = new Company
        {
            Data = data,
            m_IconAnimator = Tile.Animator,
            m_IconMaterial = s_Gleaming,
            m_ReadyToGoEffect = Tile.ReadyEffect,
            m_CompanyNameText = name,
            m_StartBttn = StartButton,
            m_IncomeText = bar.Income,
            m_Icon = Tile.Icon,
            m_Timer = bar.Timer,
        };

        var arrival = new Animator { Triggers = { [BoughtTrigger] = Clips.PopIn(owned, from: 0.86f) with { Ended = sparkles.Play } } };
        Buy.Buyer.OnBoughtCompany.Listen(arrival, () => arrival.SetTrigger(BoughtTrigger));
        LevelUp.Button.OnClick(sparkles.Play);
        Add([Company, owned.With(arrival), Buy]);
    }

    public Company Company { get; }

    /// <summary>Covers the whole row.</summary>
    public Button StartButton { get; } = new();

    public CompanyTile Tile { get; }

    public LevelUpView LevelUp { get; } = new(Place.Right(10, 126).Inset(0, 12));

    public BuyCard Buy { get; }
}
