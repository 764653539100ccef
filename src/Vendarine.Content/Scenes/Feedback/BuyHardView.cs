/*
 * Both buttons and the popup's own closing go through the same window.Hide, and the main button
 * also follows the link to the diamond packs.
 */
namespace Vendarine.Content;

/// <summary>The window that opens when diamonds are short, with the way to the packs.</summary>
public static class BuyHardView
{
    public static Node Build()
    {
        var window = new BuyHardPopup();
        return new Popup(
            "General/BuyHard/Title",
            new RewardBurst(Icons.DiamondsChest),
            new Paragraph(TextStyles.Heading, "General/NoCurrency/Hard"),
            new Paragraph(TextStyles.Body, "General/NoCurrency/HardHint"),
            PushButton.Main(Tone.Gain, "General/BuyHard/ToShop").OnClick(window.Hide).OnClick(ShowPacks),
            PushButton.NotNow(window.Hide))
            .ClosedBy(window.Hide)
            .With(window);
    }

    /// <summary>
    /// With no DiamondPacksLink in the scene, Find gives null and the press just closes the window.
    /// </summary>
    private static void ShowPacks() => Scene.Find<DiamondPacksLink>()?.Follow();
}
