namespace Vendarine.Content;

/// <summary>The window that names the missing currency and says where to get it.</summary>
public static class NoCurrencyView
{
    public static Node Build()
    {
        var roots = new Dictionary<Currencies, Node>
        {
            [Currencies.Soft] = Page(Icons.Cash, "General/NoCurrency/Soft", "General/NoCurrency/SoftHint"),
            [Currencies.Hard] = Page(Icons.Diamond, "General/NoCurrency/Hard", "General/NoCurrency/HardHint"),
            [Currencies.Prestige] = Page(Icons.Investors, "General/NoCurrency/Prestige", "General/NoCurrency/PrestigeHint"),
            [Currencies.Special] = Page(Icons.Coin, "General/NoCurrency/Special", "General/NoCurrency/SpecialHint"),
            [Currencies.Tokens] = Page(Icons.Gold, "General/NoCurrency/Tokens", "General/NoCurrency/TokensHint"),
            [Currencies.Warps] = Page(Icons.Warp, "General/NoCurrency/Warps", "General/NoCurrency/WarpsHint"),
        };
        var window = new NoCurrencyPopup { m_Roots = roots };
        var close = new PushButton(Popup.LesserButton, Tone.Quiet, "General/Common/Ok").OnClick(window.Hide);
        return new Popup("General/NoCurrency/Title", [.. roots.Values, close]).ClosedBy(window.Hide).With(window);
    }

    private static Node Page(Sprite picture, string headingTerm, string hintTerm) => Stack.Column(
        8,
        new Image(picture).At(Place.Height(130)),
        new Paragraph(TextStyles.Heading, headingTerm),
        new Paragraph(TextStyles.Body, hintTerm)).Inactive();
}
