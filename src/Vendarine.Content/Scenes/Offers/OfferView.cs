/*
 * Composes three offer parts, a timer and a buy button, and gives their labels and pictures to
 * SpecialOfferPopup. The later button and the popup's own closing both lead to the window's Hide.
 */
namespace Vendarine.Content;

/// <summary>The special offer's window.</summary>
public static class OfferView
{
    public static Node Build()
    {
        var diamonds = new OfferPart("General/Offer/DiamondsHint");
        // No hint term for this part and the next, because their Hint labels go to the window; the
        // diamonds' hint is a fixed term.
        var warp = new OfferPart();
        var multiplier = new OfferPart();
        var timer = new Pill(Place.TopCenter(0, 260, 34), TextStyles.Note, Icons.Clock);
        var buy = new StoreButton(Popup.MainButton);
        var discount = new Label(TextStyles.Heading.Light());
        var sticker = new Node(Place.TopRight(-14, -26, 92, 46)) { Rotation = 8 }
            .With(new Box(Tone.Alert.Face, Metrics.ButtonRadius), discount.At(Place.Fill.Inset(6, 0)));
        // A child of the buy button, so the sticker keeps its place at the button's corner while
        // it bobs.
        buy.Add(sticker.With(new Animator { Idle = Clips.Bob(sticker, new Vector2(0, -5)) }));

        // AddCount and AddRosetteText add a new label to the picture at each call, so they are
        // called once, right where the window takes the result.
        var window = new SpecialOfferPopup
        {
            m_BuyButton = buy.Button,
            m_NoNetEffect = buy.NoConnection,
            m_CostText = buy.Price,
            m_TimerText = timer.Label,
            m_DiscountText = discount,
            m_HardDescription = diamonds.Title,
            m_HardIcon = diamonds.Icon,
            m_TimeWarpName = warp.Title,
            m_TimeWarpDescription = warp.Hint,
            m_TimeWarpCountText = warp.AddCount(),
            m_TimeWarpIcon = warp.Icon,
            m_MultiplierName = multiplier.Title,
            m_MultiplierXText = multiplier.AddRosetteText(),
            m_MultiplierDescription = multiplier.Hint,
            m_MultiplierIcon = multiplier.Icon,
        };
        var later = PushButton.NotNow(window.Hide);
        return new Popup("General/Offer/Title", timer, diamonds, warp, multiplier, new Node(Place.Height(8)), buy, later)
            .ClosedBy(window.Hide)
            .With(window);
    }
}
