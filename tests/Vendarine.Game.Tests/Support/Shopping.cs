using Vendarine.Content;

namespace Vendarine.Game.Tests;

/// <summary>What the shop's tests share.</summary>
internal static class Shopping
{
    public static void HireFirstManager() => CompanyCatalog.Of(World.LocationName)[0].Save.Managers.IsAutomatic.Set(true);

    public static bool ShowsWindow<T>(this HeadlessGame game) where T : WindowBase => game.Find<T>().IsVisible;

    /// <summary>Opens the shop on a tab, and waits for it to stand still.</summary>
    public static HeadlessGame OpenShop(this HeadlessGame game, string tab) => game.Tap("Shop").Run(0.3).Tap(tab).Run(0.3);

    public static ShopHardItemBase Row(this HeadlessGame game, string name) =>
        game.FindAll<ShopHardItemBase>().Single(row => row.m_ItemName == name);

    public static PurchaseItem Pack(this HeadlessGame game, PurchasingManager.Products product) =>
        game.FindAll<PurchaseItem>().Single(pack => pack.Product == product);

    /// <summary>Presses a product's button and confirms on the store's sheet. The store answers in a later frame.</summary>
    public static HeadlessGame Order(this HeadlessGame game, Button product) => game.Tap(product).Tap("Buy");

    public static int UnacknowledgedOrders(this HeadlessGame game) => game.Store.Table(LocalPurchaseService.TableName).Keys.Count;
}
