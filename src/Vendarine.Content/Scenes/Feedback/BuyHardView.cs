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
            new PushButton(Popup.MainButton, Tone.Gain, "General/BuyHard/ToShop").OnClick(window.Hide).OnClick(ShowPacks),
            new PushButton(Popup.LesserButton, Tone.Quiet, "General/Common/NotNow").OnClick(window.Hide))
            .ClosedBy(window.Hide)
            .With(window);
    }

    private static void ShowPacks() => Scene.Find<DiamondPacksLink>()?.Follow();
}
