/*
 * Gives purchases, boosters, currencies and progress a set of reporting calls with empty bodies,
 * so calling one sends, logs and stores nothing. They don't consult m_IsInit, and so behave the
 * same before and after the service has started. To begin reporting one of them, give it a body
 * that asks RequireInit first and then hands an AttributionEvent to TrackEvent, as
 * SendAdvertisingEvent does.
 */
namespace Quellory.Analytycs;

// The moments of play that could be reported and, on purpose, are not: only ads are sent to attribution.
// Callers go through "Instance?.", so that a purchase or a reward never depends on this service being there.
public sealed partial class AdjustManager
{
    /// <summary>
    /// Through "Instance?." the arguments are not even evaluated when there is no instance; when
    /// there is one, they are worked out and then ignored, so building them must not fail.
    /// </summary>
    public void SendPurchaseGet(string productId, string orderId, string reward) { }
    public void SendBagDiamondsPurchase() { }
    public void SendChestDiamondsPurchase() { }
    public void SendPileDiamondsPurchase() { }
    /// <summary>
    /// The product may be null, here and in the purchase calls below, so a body added later has to
    /// manage with the product id, price and currency passed beside it.
    /// </summary>
    public void SendSimplePurchase(
        StoreProduct? product, string productId, decimal price, string currency, string orderId, string offerName)
    { }
    public void SendSpecialPurchase(
        StoreProduct? product, string productId, decimal price, string currency, string orderId, string offerName)
    { }
    public void SendSpecialEventPurchase(
        StoreProduct? product, string productId, decimal price, string currency, string orderId, string offerName)
    { }
    public void SendPurchase(StoreProduct? product, string productId, decimal price, string currency, string orderId, string actionName) { }

    /// <summary>
    /// The count arrives as text, in the booster and currency calls alike; a body that needs the
    /// amount would have to parse it and allow for the caller's number format.
    /// </summary>
    public void SendGetBoosterOnShopHard(string offerName, string boosterName, string count) { }
    public void SendGetBoosterOnShopSpecial(string offerName, string boosterName, string count) { }
    public void SendGetBoosterOnWarpHud(string offerName, string boosterName, string count) { }
    public void SendGetBooster(string actionGroup, string actionName, string objectName, string boosterName, string count) { }
    public void SendSpentBoosterOnLevel(string boosterName, string count) { }
    public void SendSpentBooster(string boosterName, string count) { }
    public void SendSpentBoosterOnDeluxe(string boosterName, string count) { }
    public void SendSpentBoosterOnGold(string boosterName, string count) { }

    /// <summary>
    /// The calls with a fixed occasion take just a name and a count, while SendGetHard,
    /// SendSpentHard and their Bitcoin pairs take the group, action and object from the caller.
    /// </summary>
    public void SendGetHardOnShopSimple(string offerName, string count) { }
    public void SendGetHardOnShopSpecial(string offerName, string count) { }
    public void SendSpentHardOnBuyBoosters(string offerName, string count) { }
    public void SendSpentHardOnBuyGold(string offerName, string count) { }
    public void SendSpentBitcoinOnGold(string offerName, string count) { }
    public void SendGetHardOnMacroLevel(string levelName, string count) { }
    public void SendGetBitcoinOnMacroLevel(string levelName, string count) { }
    public void SendSpentBitcoinOnUpgrade(string levelName, string count) { }
    public void SendSpentBitcoinOnLocation(string locationName, string count) { }
    public void SendGetHardOnAdvertisement(string count) { }
    public void SendGetBitcoinOnAdvertisement(string count) { }
    public void SendGetBitcoinOnExchange(string count) { }
    public void SendGetHard(string actionGroup, string actionName, string objectName, string count) { }
    public void SendSpentHard(string actionGroup, string actionName, string objectName, string count) { }
    public void SendGetBitcoin(string actionGroup, string actionName, string objectName, string count) { }
    public void SendSpentBitcoin(string actionGroup, string actionName, string objectName, string count) { }

    public void SendSession(string softLocation1, string softLocation2, string softLocation3) { }
    /// <summary>
    /// Takes the enum value itself, whereas GetCurrentLocation gives the location as a number
    /// raised by one; a report made here should keep to one of the two.
    /// </summary>
    public void SendLocationUnlock(LocationName locationName) { }
    public void SendGetPrestige() { }
    public void SendBuyItem() { }
    public void SendStartTutorial() { }
    public void SendEndTutorial() { }

    /// <summary>
    /// These milestones carry no arguments, so a report could add only what the manager reads for
    /// itself, such as GetCurrentPrestige.
    /// </summary>
    public void SendBuySupportOfAmericans() { }
    public void SendBuyLeadWorldGovernment() { }
    public void SendBuyModelAgency() { }
    public void SendBuyInvestmentFund() { }
    public void SendBuyOwnCryptocurrency() { }
    public void SendBuyEconomyClassHousing() { }
    public void SendBuyTowersInDubai() { }
    public void SendBuyCosmodrome() { }
    public void SendBuyEntity25Upgrades() { }
    public void SendBuyEntity130Upgrades() { }
    public void SendBuyEntity156Upgrades() { }
    public void SendBuyEntity17Managers() { }
    public void SendBuy5000LevelForAllBusiness() { }
    public void SendBuyMaxLevelForLeadWorldGovernment() { }
}
