namespace Vendarine.Content;

/// <summary>The card of a manager, upgrade or megatoken.</summary>
internal sealed class PurchaseRow : GoodsCard
{
    /// <param name="actionTerm">What the button says above the price.</param>
    public PurchaseRow(IconTile picture, string? titleTerm, string actionTerm, Currencies currency, string? subjectTerm = null)
        : base(picture, titleTerm, buttonWidth: 160, subjectTerm)
    {
        var button = new PriceButton(ButtonPlace, currency, actionTerm, clicks: false);
        Add(button);
        Controls = new BuyItemControls(button.Button, Title, Description, button.Price);
    }

    public BuyItemControls Controls { get; }
}
