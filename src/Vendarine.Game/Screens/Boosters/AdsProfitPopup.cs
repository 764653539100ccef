/*
 * Lengthens the profit boost in one of two ways: a watched ad ends in AddAds, a diamond purchase
 * in AddTotal. Both then call ConfirmTimeAdded, which leads back to UpdateTexts. There a running
 * boost shows its time left and an offer to extend it, and an idle one shows what the boost would
 * give.
 */
using static Quellory.UI.ScriptLocalization.General_Hud;

namespace Quellory.UI;

/// <summary>Adds four hours to the world's profit boost, for an ad or for diamonds.</summary>
public sealed class AdsProfitPopup : AdsBoosterPopup
{
    /// <summary>The price of four hours, in diamonds.</summary>
    public required int m_NeedHard { get; init; }

    public required Label m_NeedGoldTxt { private get; init; }
    public required Label m_WatchTxt { private get; init; }
    public required Button m_GoldBttn { private get; init; }
    public required Label m_TitleTxt { private get; init; }
    public required Label m_Description1Txt { private get; init; }
    public required Label m_Description2Txt { private get; init; }
    public required Label m_TimeRemainTxt { private get; init; }

    private AdsProfitSave m_Save => m_LocationSave.AdsProfit;

    public override void Init(LocationSave save)
    {
        base.Init(save);
        m_GoldBttn.Clicked.Listen(this, OnGoldPress);
        m_NeedGoldTxt.Text = m_NeedHard.ToString(NumExtensions.Formatter);
    }

    protected override void UpdateTexts()
    {
        // The state and the factor are read once here and kept by the text callbacks until the
        // next update. TimeLeftOf instead reads the save each time its text is put together.
        bool isRunning = m_Save.IsRunning;
        int factor = Calculation.CalcAdsProfitUI(m_LocationSave);
        m_Description1Txt.Node.IsActive = !isRunning;
        m_TimeRemainTxt.Node.IsActive = isRunning;
        if (isRunning)
        {
            m_TitleTxt.ShowLocalized(() => BOOST4_TITLE.WithCount(factor));
            m_TimeRemainTxt.ShowLocalized(() => TimeLeftOf(m_Save));
            m_Description2Txt.ShowLocalized(() => ExtensionOffer);
        }
        else
        {
            m_TitleTxt.ShowLocalized(() => PROFIT_TITLE);
            m_Description1Txt.ShowLocalized(() => PROFIT_DESC_2);
            m_Description2Txt.ShowLocalized(() => PROFIT_DESC_3.WithCount($"x{factor}"));
        }
        // A running boost with an AdsCount of 0 still gets the plain watch caption; with a count
        // of 1 it gets the one for watching more.
        bool hasWatched = isRunning && m_Save.AdsCount != 0;
        m_WatchTxt.ShowLocalized(() => WatchCaption(hasWatched));
    }

    protected override void OnAdWatched(string networkName)
    {
        AdjustManager.Instance.SendRewardedX2Soft(networkName);
        OnRwPress();
    }

    private void OnRwPress()
    {
        m_Save.AddAds();
        ConfirmTimeAdded();
    }

    /// <summary>
    /// The press itself adds no time. That happens only when Offer runs this callback, which goes
    /// on to confirm it just as an ad does.
    /// </summary>
    private void OnGoldPress() => DiamondPurchase.ReportingShortage(m_NeedHard).Offer(() =>
    {
        m_Save.AddTotal();
        ConfirmTimeAdded();
    });
}
