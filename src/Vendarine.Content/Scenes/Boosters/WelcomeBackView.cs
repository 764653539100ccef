namespace Vendarine.Content;

/// <summary>What was earned while away, and the offer to double it.</summary>
public sealed class WelcomeBackView : Node
{
    public WelcomeBackView()
    {
        var earned = new Paragraph(TextStyles.Body, "General/WelcomeBack/Earned");
        var income = new Paragraph(TextStyles.Amount);
        var collect = PushButton.Lesser("General/WelcomeBack/Collect");
        Panel = new OfflineIncomePopup
        {
            m_OfflineTxt = earned.Label,
            m_IncomeTxt = income.Label,
            m_DoubleIncomeTxt = Watch.Detail,
            m_SkipBttn = collect.Button,
            m_RwBttn = Watch.Rewarded,
        };
        Add(new Popup(
            "General/WelcomeBack/Title",
            new RewardBurst(Icons.Cash),
            Stack.Column(0, earned, income),
            Watch,
            collect)
        {
            Panel,
        });
    }

    public OfflineIncomePopup Panel { get; }

    public RewardedButtonView Watch { get; } = new(hasDetail: true);
}
