namespace Quellory;

/// <summary>The buy-all button of one upgrade list: cheapest first, it buys all that the balance covers, and pays once.</summary>
public sealed class UpgradesItemFastBuy : Component
{
    private UiGrayscaler m_Grayscaler = null!;
    private UpgradesItemBase[] m_Items = [];
    private LocationSave m_LocationSave = null!;

    /// <summary>Raised before anything is bought, so that the windows which the purchases open can be held back.</summary>
    public Signal OnPressBuy { get; } = new();

    public required Button m_Bttn { get; init; }

    public required ContentCountLimiter m_ContentLimiter { private get; init; }

    /// <summary>Which balance pays: cash or investors.</summary>
    public required Currencies CheckedCurrency { get; init; }

    public void Init(IEnumerable<UpgradesItemBase> items, LocationSave save)
    {
        m_LocationSave = save;
        m_Grayscaler = Node.Locate<UiGrayscaler>();
        m_Bttn.Clicked.Listen(this, OnAction);
        m_Items = [.. items.OrderBy(item => item.Cost)];

        // A row pays before it counts as bought, so the change of balance alone would leave this button a purchase behind.
        foreach (var item in m_Items)
            item.OnChanged.Listen(this, Refresh);
        RebuildList();
    }

    public void Refresh()
    {
        if (m_Items.Length == 0)
            return;
        bool canBuy = Array.Exists(m_Items, static item => item.Node.IsActive && item.IsActive);
        m_Bttn.Interactable = canBuy;
        m_Grayscaler.SetGrayscale(!canBuy);
    }

    public void OnAction()
    {
        if (CheckedCurrency is not (Currencies.Soft or Currencies.Prestige))
        {
            Log.Error($"### UpgradesItemFastBuy: Error {CheckedCurrency}!");
            return;
        }
        m_Bttn.Interactable = false;
        OnPressBuy.Raise();

        var wallet = m_LocationSave.GetWallet(CheckedCurrency);
        double sum = 0;
        foreach (var item in m_Items.Where(item => item.IsForSale))
        {
            if (sum + item.Cost > wallet.Count)
                break;
            sum += item.Cost;
            item.BuyAction();
        }
        wallet.Spent(sum);
        RebuildList();
    }

    private void RebuildList()
    {
        m_ContentLimiter.Rebuild();
        Refresh();
    }
}
