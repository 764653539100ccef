/*
 * Lays out the sale card and hands its parts to a CompanyBuyButton, which is attached to the same
 * push button and gets the owned node as its m_ReadyState. The card does no buying itself;
 * CompanyRow listens to the buyer's OnBoughtCompany to learn of a purchase.
 */
namespace Vendarine.Content;

/// <summary>A company that is still for sale: one big button, locked while the cash is short.</summary>
public sealed class BuyCard : Node
{
    /// <param name="owned">What the row shows after the purchase.</param>
    public BuyCard(Node owned)
    {
        var icon = new Image();
        var name = new Label(TextStyles.Heading) { Align = Alignment.Start };
        var price = new Label(TextStyles.Title.Squeezable()) { Align = Alignment.Start, Wraps = true };
        // The BUY badge takes 14 + 112 = 126 from the right edge and the price stops at 134, which
        // leaves 8 between them. The lock starts inactive, on a node that carries
        // UiGrayscaler.GRAY_PLACE.
        Button = new PushButton(Place.Fill.Inset(0, 0, 0, -2), Tone.Spend,
        [
            new Node(CompanyTile.OnRow.Moved(0, -1))
            {
                new Box(Palette.Frost, Metrics.TileRadius),
                icon.At(Place.Center(78, 78)),
                new Node(Place.BottomRight(-6, -4, 40, 40), UiGrayscaler.GRAY_PLACE) { new Image(Icons.Lock) }.Inactive(),
            },
            name.At(Place.Top(10, 32).Inset(116, 0, 14, 0)),
            new Image(Icons.Cash).At(Place.TopLeft(114, 53, 40, 40)),
            price.At(Place.Top(49, 48).Inset(160, 0, 134, 0)),
            new Node(Place.BottomRight(14, 14, 112, 44))
            {
                new Box(Palette.Frost, Box.Round),
                new Caption(Place.Fill.Inset(12, 0), TextStyles.Title, "General/Main/BUY"),
            },
        ], Metrics.CardRadius);
        Buyer = new CompanyBuyButton
        {
            m_Bttn = Button.Button,
            m_CostText = price,
            m_CompanyName = name,
            m_Icon = icon,
            m_ReadyState = owned,
        };
        Add(Button.With(Buyer));
    }

    public PushButton Button { get; }

    public CompanyBuyButton Buyer { get; }
}
