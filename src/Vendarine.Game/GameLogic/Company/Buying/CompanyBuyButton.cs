/*
 * Offers a company that is not yet owned and, once it is bought, gives its place to the row's
 * ready state. Init wires the button; from then on a change of buy mode, cash or upgrade factor
 * runs Refresh, which stores an offer from LevelOffer, reckoned from level 0, in m_AddLevels and
 * m_Cost. IsLock holds that price against the cash, and BuyAction sells the stored pair. While the
 * company is owned, Refresh leaves the pair as it is.
 */
namespace Quellory;

/// <summary>Stands in a row's place until its company is bought. The first purchase may already be of several levels.</summary>
public sealed class CompanyBuyButton : Component, IResetWorld
{
    private CompanyData? m_Data;
    private LocationSave m_LocationSave = null!;
    private UiGrayscaler m_Grayscaler = null!;
    private UpgradeMode m_Mode;
    private double m_Cost;
    private UpdgadeModeButton m_ModeBttn = null!;
    private int m_AddLevels;

    public required Button m_Bttn { private get; init; }
    public required Label m_CostText { private get; init; }
    public required Label m_CompanyName { private get; init; }
    public required Image m_Icon { private get; init; }

    /// <summary>What the row shows once the company is bought.</summary>
    public required Node m_ReadyState { private get; init; }

    public Signal OnBoughtCompany { get; } = new();

    public bool IsLock => m_LocationSave.Soft.Count < m_Cost;

    public void Init(CompanyData data, LocationSave save)
    {
        m_Data = data;
        m_LocationSave = save;
        ShowState();
        m_Grayscaler = Node.Require<UiGrayscaler>();
        m_Icon.Sprite = data.Icon;
        UpdateLocalization();

        m_ModeBttn = Scene.Locate<UpdgadeModeButton>();
        m_ModeBttn.OnUpdated.Listen(this, UpdMode);
        m_Mode = m_ModeBttn.Mode;
        m_Bttn.Clicked.Listen(this, BuyAction);
        save.Soft.OnChanged.Listen(this, OnCurrencyUpdated);
        data.Save.UpgradeFactor.OnValueUpdated.Listen(this, OnManagerFactorUpd);
        Host.Current.Localization.LanguageChanged.Listen(this, UpdateLocalization);
        Refresh();
    }

    /// <summary>Offers what the buy mode asks for, or a single level when the cash does not cover that.</summary>
    public void Refresh()
    {
        if (m_Data is not { IsPurchased: false })
            return;

        double cash = m_LocationSave.Soft.Count, shownCost = m_Cost;
        (m_AddLevels, m_Cost) = LevelOffer.For(m_Mode, m_Data, level: 0, cash);
        // With a start cost of 100, a cost factor of 1.1 and an upgrade factor of 1, X10 costs
        // about 1594. Cash of 500 then gets one level for 100; cash of 50 gets the same offer,
        // locked.
        if (cash < m_Cost)
            (m_AddLevels, m_Cost) = LevelOffer.For(UpgradeMode.X1, m_Data, level: 0, cash);
        if (m_Cost != shownCost)
            UpdateLocalization();
        CheckLock();
    }

    public void UpdateLocalization()
    {
        m_CompanyName.Text = m_Data?.CompanyDescription;
        m_CostText.ShowAmount(m_Cost);
    }

    public void CheckLock()
    {
        m_Bttn.Interactable = !IsLock;
        m_Grayscaler.SetGrayscale(IsLock);
    }

    public void BuyAction()
    {
        if (m_Data is not { IsPurchased: false } || IsLock)
            return;

        // Levels come before IsBought, because setting that makes Company work out its income,
        // which would be 0 at level 0. When the price is paid the company is already owned, so
        // Refresh can no longer change m_Cost.
        m_Data.Save.LevelData.AddLevel(m_AddLevels);
        m_Data.Save.IsBought.Set(true);
        m_LocationSave.Soft.Spent(m_Cost);
        OnBoughtCompany.Raise();
        AdjustManager.Instance?.SendBuyItem();
        ShowState();
    }

    public void UpdMode(UpgradeMode mode)
    {
        m_Mode = mode;
        Refresh();
    }

    /// <summary>
    /// Cash matters in every buy mode here, as it decides whether the offer drops to one level.
    /// </summary>
    public void OnCurrencyUpdated(double cash) => Refresh();

    public void OnManagerFactorUpd(double factor) => Refresh();

    public void ResetWorld()
    {
        // In a world reset this runs after a free company has been granted again, so its row stays
        // in the ready state.
        ShowState();
        Refresh();
    }

    private void ShowState()
    {
        m_ReadyState.IsActive = m_Data is { IsPurchased: true };
        Node.IsActive = !m_ReadyState.IsActive;
    }
}
