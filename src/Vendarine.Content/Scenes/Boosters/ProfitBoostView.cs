namespace Vendarine.Content;

public sealed class ProfitBoostView : Node
{
    public ProfitBoostView()
    {
        var invitation = new Paragraph(TextStyles.Heading);
        var timeLeft = new Paragraph(TextStyles.Heading.In(Tone.Gain.Edge));
        var offer = new Paragraph(TextStyles.Body);
        var leave = PushButton.Lesser("General/MainScreenBoosters/Continue");
        var popup = new Popup(null, new RewardBurst(Icons.AdBoost), invitation, timeLeft, offer, Watch, Buy, leave);
        Panel = new AdsProfitPopup
        {
            m_NeedHard = BoosterPrices.Loaded.ProfitBoost,
            m_NeedGoldTxt = Buy.Price,
            m_GoldBttn = Buy.Button,
            m_RwBttn = Watch.Rewarded,
            m_WatchTxt = Watch.Title,
            m_ContinueBttn = leave.Button,
            m_TitleTxt = popup.Title,
            m_Description1Txt = invitation.Label,
            m_Description2Txt = offer.Label,
            m_TimeRemainTxt = timeLeft.Label,
        };
        Add(popup.ClosedBy(Panel.Hide).With(Panel));
    }

    public AdsProfitPopup Panel { get; }

    public RewardedButtonView Watch { get; } = new(titleTerm: null);

    public DiamondButton Buy { get; } = new("General/AdsProfit/Skip");
}
