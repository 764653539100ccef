namespace Vendarine.Content;

public sealed class SpeedBoostView : Node
{
    public SpeedBoostView()
    {
        var timeLeft = new Paragraph(TextStyles.Heading.In(Tone.Gain.Edge));
        var offer = new Paragraph(TextStyles.Title);
        var leave = PushButton.Lesser("General/MainScreenBoosters/Continue");
        Panel = new AdsSpeedPopup
        {
            m_RwBttn = Watch.Rewarded,
            m_WatchBttnTxt = Watch.Title,
            m_ContinueBttn = leave.Button,
            m_Description1Txt = timeLeft.Label,
            m_Description2Txt = offer.Label,
        };
        Add(new Popup("General/Hud/SPEED_MESS_0", new RewardBurst(Icons.Bolt), timeLeft, offer, Watch, leave)
            .ClosedBy(Panel.Hide)
            .With(Panel));
    }

    public AdsSpeedPopup Panel { get; }

    public RewardedButtonView Watch { get; } = new(titleTerm: null);
}
