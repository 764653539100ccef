/*
 * Shows a world's totals in labels that follow its save. InitSave has to run before Show, which
 * reads the save's cash. The counters and investor totals are written at once and again on each
 * change, whether or not the tab is visible. The three cash amounts are written only while it is
 * visible, so Show brings them up to date.
 */
namespace Quellory.UI;

/// <summary>The tab with the world's totals.</summary>
public sealed class StatisticTab : UIPanel, ILocationSaveUser
{
    private LocationSave m_Save = null!;

    /// <summary>The screen's title, which follows the open tab.</summary>
    public required Label m_Title { private get; init; }

    /// <summary>A line below the title. Its text is the scene's own.</summary>
    public Label? m_TitleDescription { get; init; }

    public required Label m_CashOnHand { private get; init; }

    public required Label m_SessionEarnings { private get; init; }

    public required Label m_LifetimeEarnings { private get; init; }

    public required Label m_TotalReset { private get; init; }

    public required Label m_LifetimeInvestorsEarned { private get; init; }

    public required Label m_LifetimeInvestorsSacrificed { private get; init; }

    public required Label m_TotalUnlocks { private get; init; }

    public void InitSave(LocationSave save)
    {
        m_Save = save;
        save.Soft.OnChanged.Listen(this, OnCurrencyUpdated);
        Follow(save.UpgradesCount, m_TotalUnlocks);
        Follow(save.TotalResets, m_TotalReset);
        save.Prestige.LifetimeEarned.OnValueUpdated.Listen(this, _ => UpdateInvestors());
        save.Prestige.LifetimeSacrificed.OnValueUpdated.Listen(this, _ => UpdateInvestors());
        Host.Current.Localization.LanguageChanged.Listen(this, UpdateInvestors);
        UpdateInvestors();
    }

    public override void Show()
    {
        // The base call comes first, because OnCurrencyUpdated writes nothing while the tab is not
        // visible.
        base.Show();
        OnCurrencyUpdated(m_Save.Soft.Count);
        m_Title.ShowLocalized(() => ScriptLocalization.General_Unlocks.STATISTICS);
    }

    /// <summary>
    /// Writes the present value straight away, since the listener hears only later changes.
    /// </summary>
    private void Follow(SavedDataInt counter, Label label)
    {
        label.Text = counter.ToString();
        counter.OnValueUpdated.Listen(this, _ => label.Text = counter.ToString());
    }

    /// <summary>
    /// The balance comes from the signal or from Show; the session and lifetime amounts are read
    /// from the save, so one change of balance refreshes all three labels.
    /// </summary>
    private void OnCurrencyUpdated(double cash)
    {
        if (!IsVisible)
            return;
        m_CashOnHand.ShowAmount(cash);
        m_SessionEarnings.ShowAmount(m_Save.Soft.SessionSoft);
        m_LifetimeEarnings.ShowAmount(m_Save.Soft.LifetimeSoft);
    }

    private void UpdateInvestors()
    {
        m_LifetimeInvestorsEarned.ShowAmount(m_Save.Prestige.LifetimeEarned.Value);
        m_LifetimeInvestorsSacrificed.ShowAmount(m_Save.Prestige.LifetimeSacrificed.Value);
    }
}
