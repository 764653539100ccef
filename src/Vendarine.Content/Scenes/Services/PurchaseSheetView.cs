/*
 * Asks the player to confirm one store listing. Show fills in the listing, stores the callback and
 * opens the sheet; both buttons end in Decide, which closes it and reports true for buying and
 * false for cancelling.
 */
namespace Vendarine.Content;

/// <summary>The local store's question before a purchase.</summary>
public sealed class PurchaseSheetView : ServicePopup, IPurchaseSheetView
{
    /// <summary>
    /// Has no picture yet, because the sheet is built before any listing is known; Show sets it.
    /// </summary>
    private readonly IconTile m_Picture = Emblem(picture: null);
    private readonly Paragraph m_Product = new(TextStyles.Heading);
    private readonly Paragraph m_Price = new(TextStyles.Amount);
    private Action<bool>? m_OnDecided;

    public PurchaseSheetView() : base("General/Store/Title") => Body.Add([
        m_Picture,
        Stack.Column(0, m_Product, m_Price),
        new Node(Place.Height(96))
        {
            new Box(Palette.GainWell, Metrics.TileRadius),
            new Image(Icons.Shield).At(Place.MiddleLeft(12, 56, 56)),
            new Caption(Place.Fill.Inset(78, 6, 12, 6), TextStyles.Note, "General/Store/NoCharge", Alignment.Start, wraps: true),
        },
        Stack.Row(
            MainButton,
            Metrics.Gap,
            new PushButton(Place.Fill, Tone.Quiet, "General/Store/Cancel").OnClick(() => Decide(false)),
            new PushButton(Place.Fill, Tone.Spend, "General/Shop/Buy").OnClick(() => Decide(true))),
    ]);

    public void Show(StoreListing listing, Action<bool> onDecided)
    {
        m_OnDecided = onDecided;
        m_Picture.Image.Sprite = listing.Picture;
        m_Product.Label.ShowLocalized(() => ScriptLocalization.Translate(listing.TitleTerm));
        // The price arrives as finished text and is shown as it is, unlike the title, which is a
        // term to translate.
        m_Price.Label.Text = listing.PriceText;
        IsActive = true;
    }

    private void Decide(bool isConfirmed)
    {
        // Closes first, so a callback that shows the next listing does not have its sheet closed
        // again.
        IsActive = false;
        m_OnDecided?.Invoke(isConfirmed);
    }
}
