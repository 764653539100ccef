namespace Quellory.UI;

/// <summary>The way to the diamond packs from wherever the player ran short. It sits beside the <see cref="ShopScreen"/>.</summary>
public sealed class DiamondPacksLink : Component
{
    public required DownHudBttn m_ShopDownBttn { private get; init; }

    /// <summary>Holds the popups that could be lying over the shop.</summary>
    public required Node m_Popups { private get; init; }

    public void Follow()
    {
        // Not the plain hide, which is a chance for an interstitial: no ad should come between the player and the packs.
        foreach (var popup in m_Popups.FindAll<UIPanel>().Where(popup => popup.IsVisible))
            popup.HideImmediate();
        if (!m_ShopDownBttn.IsActive)
            DownHudBttn.OnChangedEvent.Raise(m_ShopDownBttn);
        Node.Require<ShopScreen>().ShowDiamondTab();
    }
}
