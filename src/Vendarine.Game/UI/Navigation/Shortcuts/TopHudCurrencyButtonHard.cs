namespace Quellory.UI;

/// <summary>From the diamond counter to the shop's diamond packs.</summary>
public sealed class TopHudCurrencyButtonHard : TopHudCurrencyButtonBase
{
    public required ShopScreen m_ShopScreen { private get; init; }

    public required DownHudBttn m_ShopDownBttn { private get; init; }

    protected override void OnPress()
    {
        DownHudBttn.OnChangedEvent.Raise(m_ShopDownBttn);
        m_ShopScreen.ShowDiamondTab();
    }
}
