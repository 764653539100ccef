namespace Quellory.UI;

/// <summary>The registered windows; each value belongs to exactly one window class.</summary>
public enum WindowType
{
    Settings = 0,
    Preloader = 1,
    WaitScreen = 2,
    SpentHard = 3,
    RewardPopup = 4,
    NoCurrencyPopup = 5,
    BuyHardPopup = 6,
    NoNetScreen = 7,
    SpecialOfferPopup = 8,
    SpecialOfferRewardPopup = 9,
    RateUsScreen = 10,
}
