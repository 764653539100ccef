/*
 * Redraws its labels when the claim item raises OnRefreshed. It does not listen to the save, so a
 * change in the investors held shows at the next refresh.
 */
namespace Quellory;

/// <summary>The figures around the shop's claim: the investors held, what they add, and how many are waiting.</summary>
public sealed class InvestorsSummary : Component, ILocationSaveUser
{
    private PrestigeLocationSave m_Prestige = null!;

    public required InvestorsClaimItem m_ClaimItem { private get; init; }

    public required Label m_HeldTxt { private get; init; }

    public required Label m_PercentTxt { private get; init; }

    public required Label m_BonusTxt { private get; init; }

    public required BigDigitView m_Waiting { private get; init; }

    public required Label m_HintTxt { private get; init; }

    public void InitSave(LocationSave save)
    {
        m_Prestige = save.Prestige;
        m_ClaimItem.OnRefreshed.Listen(this, Show);
    }

    private static string Gain(double percent) => $"+{percent.GetFormat().ToString().TrimEnd()}%";

    private void Show(double claim)
    {
        m_HeldTxt.Text = m_Prestige.Count.GetFormat().ToString().TrimEnd();
        m_PercentTxt.Text = Gain(m_Prestige.ProfitPercent.Value);
        // Profit is a fraction, so 0.5 becomes 50 before formatting; ProfitPercent above is
        // already in percent.
        m_BonusTxt.Text = Gain(m_Prestige.Profit * 100);
        m_Waiting.SetValue(claim);
        // The gain is the claim times the percent for each investor: 200 waiting at 2 percent give
        // 400. Below the threshold the hint asks the player to wait.
        m_HintTxt.Text = claim >= InvestorsClaim.Threshold
            ? ScriptLocalization.General_Prestige.CLAIM_GAIN.WithCount(Gain(claim * m_Prestige.ProfitPercent.Value))
            : InvestorsClaim.TryLaterText;
    }
}
