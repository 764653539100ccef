namespace Vendarine.Content;

/// <summary>The ways from the HUD's counters to where more of each currency is to be had.</summary>
public static class Shortcuts
{
    public static void Link(TopHud hud, BottomBar bar, ShopScreen shop, AdventuresScreen worlds)
    {
        hud.Diamonds.Add(new TopHudCurrencyButtonHard { m_ShopScreen = shop, m_ShopDownBttn = bar.Shop.Bttn });
        hud.Bitcoins.Add(new TopHudCurrencyButtonSpecial { m_AdventuresScreen = worlds, m_DownBttn = bar.Worlds.Bttn });
        hud.Gold.Add(new TopHudCurrencyButtonTokens { m_AdventuresScreen = worlds, m_AdvDownBttn = bar.Worlds.Bttn });
    }
}
