namespace Vendarine.Content;

/// <summary>The offer of an ad at the end of a claim. Closing it calls the claim off.</summary>
public static class EarnMoreView
{
    public static Node Build()
    {
        var description = new Paragraph(TextStyles.Heading);
        var watch = new RewardedButtonView();
        var skip = new PushButton(Popup.LesserButton.Inset(-30, 0), Tone.Quiet, "General/Investors/SkipAd");
        var panel = new EarnMorePopup { m_DescriptTxt = description.Label, m_RwBttn = watch.Rewarded, m_SkipBttn = skip.Button };
        return new Popup("General/Investors/EarnMoreTitle", new RewardBurst(Icons.Investors), description, watch, skip)
            .ClosedBy(panel.Hide)
            .With(panel);
    }
}
