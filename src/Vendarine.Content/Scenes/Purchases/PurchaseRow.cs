namespace Vendarine.Content;

/// <summary>The card of a manager, upgrade or megatoken: a picture, up to three lines, and a button with the price.</summary>
internal sealed class PurchaseRow : Card
{
    private const float Height = 104;
    private const float ButtonWidth = 160;
    private const float Padding = 10;

    // The longest scale word has to fit on one line of the button.
    private static readonly TextStyle s_Price = TextStyles.Title with { MinScale = 0.5f };

    private readonly Label m_Description = new(TextStyles.Detail) { Align = Alignment.Start, Wraps = true };

    /// <param name="titleTerm">Null when the row's component writes the title.</param>
    /// <param name="actionTerm">What the button says above the price.</param>
    /// <param name="currency">The icon of what the price is paid in.</param>
    public PurchaseRow(PurchasePicture picture, string? titleTerm, string actionTerm, Sprite currency, string? subjectTerm = null)
        : base(Place.Height(Height))
    {
        var title = new Label(TextStyles.Title) { Align = Alignment.Start };
        var cost = new Label(s_Price) { Wraps = true };
        var button = new PushButton(Place.MiddleRight(Padding, ButtonWidth, PurchasePicture.Size), Tone.Spend, clicks: false, content:
        [
            Stack.Row(
                Place.Top(6, 26),
                5,
                new Image(currency).At(Place.Width(26)),
                new Caption(Place.Width(0), TextStyles.Note, actionTerm).With(new SizeFitter { Horizontal = FitMode.PreferredSize })),
            cost.At(Place.Fill.Inset(9, 33, 9, 5)),
        ]);

        Add([
            picture,
            new Node(Place.Fill.Inset(PurchasePicture.Size + 3 * Padding + 2, 0, ButtonWidth + 2 * Padding, 0))
            {
                new ColumnLayout { Alignment = 0.5f },
                title.At(Place.Height(28)).With(titleTerm is null ? null : new LocalizedText(titleTerm)),
                subjectTerm is null ? null : new Caption(Place.Height(22), TextStyles.Note, subjectTerm, Alignment.Start),
                m_Description.At(Place.Height(0)).With(new SizeFitter { Vertical = FitMode.PreferredSize }),
            },
            button,
        ]);
        Controls = new BuyItemControls(button.Button, title, m_Description, cost);
    }

    public BuyItemControls Controls { get; }

    /// <summary>Gives the row a fixed description, for a component that writes none.</summary>
    public PurchaseRow DescribedBy(string term)
    {
        m_Description.Node.Add(new LocalizedText(term));
        return this;
    }
}
