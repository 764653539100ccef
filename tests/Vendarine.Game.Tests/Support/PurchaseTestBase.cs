using Vendarine.Content;

namespace Vendarine.Game.Tests;

/// <summary>A game in a world whose player owns nothing yet, and ways to get at its purchase lists.</summary>
public abstract class PurchaseTestBase : IDisposable
{
    protected HeadlessGame Game { get; } = HeadlessGame.StartInWorld();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsGrey(BuyItemBase row) => row.Node.Locate<UiGrayscaler>().IsGrey;

    protected List<T> Rows<T>() where T : BuyItemBase => Game.FindAll<T>(includeInactive: true);

    protected List<UpgradesItemBase> Upgrades(Currencies currency) => Rows<UpgradesItemBase>().FindAll(row => row.Currency == currency);

    protected void MoveTo(LocationName world)
    {
        ProgressManager.Instance.GetLocationSave(world).IsLocationOpen.Set(true);
        ProgressManager.Instance.SetLocation(world);
        Game.Restart().EnterWorld();
    }

    /// <summary>Opens the screen and the tab that list a row.</summary>
    protected void Open(WalletItemBase row)
    {
        if (row.Node.FindAbove<PurchaseScreen>() is { IsVisible: false })
            Game.Tap(row is ManagerItemBase ? "Managers" : "Upgrades");
        if (row.Node.FindAbove<BuyContent>() is { IsVisible: false })
            Game.Tap(row.Currency == Currencies.Soft ? "Cash" : "Investors");
        Game.Run(0.5);
    }

    /// <summary>Sees a row refuse a balance just short of its price, then buys it with exactly its price.</summary>
    protected void BuyWithExactChange(WalletItemBase row)
    {
        SetBalance(row.Currency, Math.BitDecrement(row.Cost));
        Open(row);
        Assert.True(IsGrey(row));
        Assert.False(Game.CanTap(row));

        SetBalance(row.Currency, row.Cost);
        Assert.False(IsGrey(row));
        Game.Tap(row);

        Assert.True(row.IsBought);
        Assert.False(row.Node.IsActive);
        Assert.Equal(0, World.GetWallet(row.Currency).Count);
        Assert.Contains(Sounds.Success.Name, Game.PlayedSounds);
    }

    /// <summary>Grants the upgrades that are listed before one, which brings it into the limited list.</summary>
    protected T Reach<T>(T row) where T : UpgradesItemBase
    {
        foreach (var earlier in Upgrades(row.Currency).TakeWhile(other => other != row))
        {
            World.GetWallet(row.Currency).SetUpgradeBought(earlier.Node.Name);
            earlier.Node.IsActive = false;
        }
        row.Node.FindAbove<ContentCountLimiter>()!.Rebuild();
        return row;
    }
}
