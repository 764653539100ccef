namespace Quellory;

/// <summary>The way to another world: a buy button while that world is locked, and a load button once it is open.</summary>
public class LocationLoadButton : Component, ILocationSaveUser
{
    private LocationSave m_LocationSave = null!;
    private NoCurrencyPopup m_NoCurrencyPopup = null!;

    public required Button m_BuyBttn { private get; init; }

    public required Button m_LoadBttn { private get; init; }

    public required BigDecimalEditor m_Cost { private get; init; }

    /// <summary>When not set, the first label under the buy button.</summary>
    public Label m_CostText { private get => field ??= m_BuyBttn.Node.Locate<Label>(); init; }

    /// <summary>The cash of the world on screen, or bitcoins. A world priced in anything else cannot be bought.</summary>
    public required Currencies m_Currency { private get; init; }

    public required LocationName m_LocationForLoad { private get; init; }

    /// <summary>Whether the world is still locked and its price is covered.</summary>
    public bool IsActiveForBuy => !m_LoadBttn.Node.IsActive && m_Currency switch
    {
        Currencies.Soft => m_Cost.Value <= m_LocationSave.Soft.Count,
        Currencies.Special => m_Cost.Value <= Bitcoins.Value,
        _ => false,
    };

    private static SavedDataInt Bitcoins => ProgressManager.Instance.Save.Special;

    private SavedDataBool IsTargetOpen => ProgressManager.Instance.GetLocationSave(m_LocationForLoad).IsLocationOpen;

    public virtual void InitSave(LocationSave save)
    {
        m_LocationSave = save;
        m_NoCurrencyPopup = UiController.Instance.GetWindow<NoCurrencyPopup>();
        UpdateButtons();
        UpdateLocalization();
        if (m_Currency == Currencies.Special)
            m_BuyBttn.Clicked.Listen(this, BuySpecialClick);
        else if (m_Currency == Currencies.Soft)
            m_BuyBttn.Clicked.Listen(this, BuySoftClick);
        m_LoadBttn.Clicked.Listen(this, Load);
    }

    public void UpdateLocalization()
    {
        if (!IsTargetOpen.Value)
            m_CostText.ShowAmount(m_Cost.Value);
    }

    public void BuySoftClick()
    {
        if (m_LocationSave.Soft.Spent(m_Cost.Value))
            Unlock();
        else
            m_NoCurrencyPopup.Show(m_Currency);
    }

    public void BuySpecialClick()
    {
        if (m_Cost.Value > Bitcoins.Value)
        {
            m_NoCurrencyPopup.Show(m_Currency);
            return;
        }
        Bitcoins.Add(-(int)m_Cost.Value);
        Unlock();
        AdjustManager.Instance?.SendSpentBitcoinOnLocation($"{m_LocationForLoad}", $"{m_Cost.Value}");
    }

    protected override void OnCreate()
    {
        m_Cost.Init();
        Host.Current.Localization.LanguageChanged.Listen(this, UpdateLocalization);
    }

    private void Unlock()
    {
        IsTargetOpen.Set(true);
        AdjustManager.Instance?.SendLocationUnlock(m_LocationForLoad);
        UpdateButtons();
    }

    private void UpdateButtons()
    {
        m_LoadBttn.Node.IsActive = IsTargetOpen.Value;
        m_BuyBttn.Node.IsActive = !IsTargetOpen.Value;
    }

    private void Load()
    {
        m_LoadBttn.Interactable = false;
        m_LocationSave.Prestige.ResetPrestigeCheck();

        // The world left behind earns from this moment until it is opened again.
        m_LocationSave.Offline.SetCurrentQuitTme();
        SceneLoader.Instance.LoadScene(m_LocationForLoad);
    }
}
