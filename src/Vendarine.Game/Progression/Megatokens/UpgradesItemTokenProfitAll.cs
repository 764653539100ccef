/*
 * Sells one step of the world's megatoken ladder, whose UsedLevel decides the state of each row:
 * lower rungs are bought, the equal one is offered, higher ones wait hidden. A purchase raises the
 * ladder, and its OnChanged has the visible rows redraw, which brings up the next rung.
 */
namespace Quellory;

/// <summary>A rung of the megatoken ladder, bought with bitcoins. Only the rung of the ladder's current level is shown.</summary>
public sealed class UpgradesItemTokenProfitAll : BuyItemBase
{
    private CommonSave m_CommonSave = null!;

    public required int m_Cost { get; init; }

    /// <summary>The level at which the rung is offered; buying it raises the ladder to the next.</summary>
    public int m_Level { get; init; } = 1;

    /// <summary>
    /// At UsedLevel 2, rung 1 is bought, while rungs 2 and 3 both count as for sale; ShowState then
    /// hides rung 3.
    /// </summary>
    public override bool IsBought => m_Level < Ladder.UsedLevel;

    public override bool IsActive => IsOffered && IsAffordable;

    private MegatokenLocationSave Ladder => m_LocationSave.Token;

    private bool IsOffered => m_Level == Ladder.UsedLevel;

    private bool IsAffordable => m_CommonSave.Special.Value >= m_Cost;

    public override void BuyAction()
    {
        if (!IsOffered)
            return;
        if (!IsAffordable)
        {
            UiController.Instance.GetWindow<NoCurrencyPopup>().Show(Currencies.Special);
            return;
        }
        m_CommonSave.Special.Add(-m_Cost);
        Ladder.Upgrade();
        AdjustManager.Instance?.SendSpentBitcoinOnUpgrade($"{m_Level}", $"{m_Cost}");
        AudioManager.Instance.PlaySuccess();
        Log.Error($"### Buy Megatoken All to {Ladder.Factor}");
        // Once the ladder has passed this rung, Refresh skips it as bought, so the row must be
        // hidden here.
        Node.IsActive = false;
    }

    protected override void Init()
    {
        m_CommonSave = ProgressManager.Instance.Save;
        m_CostTxt.Text = m_Cost.ToString(NumExtensions.Formatter);
        Localize(UpdateLocalization);
        Ladder.OnChanged.Listen(this, OnTokenLevelChanged);
    }

    protected override void ShowState()
    {
        // The look ignores the balance, so Init listens to the ladder alone; a press without
        // enough bitcoins opens the popup.
        SetLook(isPressable: true, isGrey: false);
        Node.IsActive = IsOffered;
    }

    private void OnTokenLevelChanged() => Refresh();

    private void UpdateLocalization() => m_DescriptionTxt.Text = ScriptLocalization.Translate("General/Megatokens/RungEffect")
        .WithNumber(Ladder.FactorByLevel(m_Level + 1))
        .WithCount(Ladder.FactorByLevel(m_Level));
}
