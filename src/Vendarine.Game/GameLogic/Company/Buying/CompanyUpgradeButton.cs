/*
 * Keeps an offer of further levels, m_Levels for m_Cost, and sells it on a tap. Company calls Init
 * when its company is owned, and Refresh does nothing before that. Changes of buy mode, level or
 * upgrade factor lead to Refresh, which asks LevelOffer again and redraws through UpdateViews only
 * if the offer differs; CheckLock then sets the locked look. A purchase raises the level and so
 * brings the next offer by the same path.
 */
namespace Quellory;

/// <summary>Buys further levels of a company. An offer that the cash does not cover stays on show, locked.</summary>
public sealed class CompanyUpgradeButton : Component, IResetWorld
{
    private CompanyData? m_Data;
    private LocationSave m_LocationSave = null!;
    private UiGrayscaler m_Garyscaler = null!;
    private UpgradeMode m_Mode;
    private double m_Cost;
    private int m_Levels;

    public required Button m_Bttn { private get; init; }
    public required BigDigitView m_UpgradeCostView { private get; init; }
    public required Node m_MaxState { private get; init; }
    public required Label m_LevelsCounter { private get; init; }

    private bool IsAtMax => m_Data is { Save.LevelData.IsLevelMaxReached: true };

    /// <summary>
    /// At the maximum m_Cost still holds the last price, which the cash may cover, so reaching the
    /// maximum has to lock the button by itself.
    /// </summary>
    private bool IsLock => IsAtMax || m_LocationSave.Soft.Count < m_Cost;

    /// <summary>Called whenever the company comes to be owned; only the first call wires the button.</summary>
    public void Init(CompanyData data, LocationSave save)
    {
        if (m_Data is null)
        {
            m_Data = data;
            m_LocationSave = save;
            m_Garyscaler = Node.Require<UiGrayscaler>();

            var selector = Scene.Locate<UpdgadeModeButton>();
            selector.OnUpdated.Listen(this, UpdMode);
            m_Mode = selector.Mode;
            m_Bttn.Clicked.Listen(this, UpgradeAction);
            save.Soft.OnChanged.Listen(this, OnCurrencyUpdated);
            data.Save.UpgradeFactor.OnValueUpdated.Listen(this, OnManagerFactor);
            data.Save.LevelData.OnLevelUpdated.Listen(this, Refresh);
        }
        Refresh();
    }

    public void Refresh()
    {
        if (m_Data is null)
            return;

        var shown = (m_Levels, m_Cost);
        // At the maximum no levels are left, and LevelOffer.For would call Math.Clamp with a range
        // of 1 to 0, which throws. The last offer is kept instead.
        if (!IsAtMax)
            (m_Levels, m_Cost) = LevelOffer.For(m_Mode, m_Data, m_Data.Save.LevelData.Level, m_LocationSave.Soft.Count);
        if ((m_Levels, m_Cost) != shown)
            UpdateViews();
        else
            CheckLock();
    }

    public void UpdateViews()
    {
        m_UpgradeCostView.SetValue(m_Cost);
        m_LevelsCounter.Text = $"x{m_Levels}";
        CheckLock();
    }

    public void CheckLock()
    {
        m_MaxState.IsActive = IsAtMax;
        m_Bttn.Interactable = !IsLock;
        m_Garyscaler.SetGrayscale(IsLock);
    }

    public void UpgradeAction()
    {
        if (m_Data is null || IsLock)
            return;

        // The new level brings the next offer, before this one is paid for.
        double cost = m_Cost;
        // With a start cost of 100, a cost factor of 1.1 and an upgrade factor of 1, X1 at level 1
        // costs 110; this call moves m_Cost on to 121, while the copy still holds 110.
        m_Data.Save.LevelData.AddLevel(m_Levels);
        m_LocationSave.Soft.Spent(cost);
        AudioManager.Instance.PlayPurchase();
    }

    public void UpdMode(UpgradeMode mode)
    {
        m_Mode = mode;
        Refresh();
    }

    public void OnManagerFactor(double factor) => Refresh();

    public void OnCurrencyUpdated(double cash)
    {
        // Only in MAX mode does the cash decide the number of levels; otherwise it can change
        // nothing but the lock.
        if (m_Mode == UpgradeMode.MAX)
            Refresh();
        else
            CheckLock();
    }

    public void ResetWorld() => Refresh();

    /// <summary>Development builds only: raises the company to one level below its maximum, for nothing.</summary>
    public void UpgradeCheat()
    {
        if (!SettingsHolder.IsDebugMode || !Node.IsActiveInHierarchy || m_Data is null || IsAtMax)
            return;
        // From level 37 of 100 this adds 62 and ends at 99; at 99 it adds 0. At the maximum it
        // would come to -1, which the check of IsAtMax rules out.
        m_Data.Save.LevelData.AddLevel(m_Data.MaxLevel - m_Data.Save.LevelData.Level - 1);
    }
}
