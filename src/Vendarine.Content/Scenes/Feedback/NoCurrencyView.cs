/*
 * Makes one inactive page for each of six currencies and hands them to NoCurrencyPopup by field,
 * so the window can show the one that fits. The same pages go into a single Popup above a shared
 * OK button.
 */
namespace Vendarine.Content;

/// <summary>The window that names the missing currency and says where to get it.</summary>
public static class NoCurrencyView
{
    public static Node Build()
    {
        // Filled by the AddPage calls in the initializer below, so the popup has to be built after
        // the window. The order of those calls is the order of the pages in the popup.
        List<Node> pages = [];
        var window = new NoCurrencyPopup
        {
            m_SoftRoot = AddPage(Icons.Cash, "General/NoCurrency/Soft", "General/NoCurrency/SoftHint"),
            m_HardRoot = AddPage(Icons.Diamond, "General/NoCurrency/Hard", "General/NoCurrency/HardHint"),
            m_PrestigeRoot = AddPage(Icons.Investors, "General/NoCurrency/Prestige", "General/NoCurrency/PrestigeHint"),
            m_SpecialRoot = AddPage(Icons.Coin, "General/NoCurrency/Special", "General/NoCurrency/SpecialHint"),
            m_TokensRoot = AddPage(Icons.Gold, "General/NoCurrency/Tokens", "General/NoCurrency/TokensHint"),
            m_WarpsRoot = AddPage(Icons.Warp, "General/NoCurrency/Warps", "General/NoCurrency/WarpsHint"),
        };
        var close = PushButton.Lesser("General/Common/Ok").OnClick(window.Hide);
        return new Popup("General/NoCurrency/Title", [.. pages, close]).ClosedBy(window.Hide).With(window);

        // Returns the very node it has just put in the list, so the window switches the same page
        // that the popup displays.
        Node AddPage(Sprite picture, string headingTerm, string hintTerm)
        {
            pages.Add(Page(picture, headingTerm, hintTerm));
            return pages[^1];
        }
    }

    private static Node Page(Sprite picture, string headingTerm, string hintTerm) => Stack.Column(
        8,
        Popup.Emblem(picture),
        new Paragraph(TextStyles.Heading, headingTerm),
        new Paragraph(TextStyles.Body, hintTerm)).Inactive();
}
