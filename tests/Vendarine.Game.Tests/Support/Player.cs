namespace Vendarine.Game.Tests;

/// <summary>What the player of the running game holds. Every test file sees these members without the class's name.</summary>
internal static class Player
{
    /// <summary>The save of the world that is being played.</summary>
    public static LocationSave World => ProgressManager.Instance.GetCurrentLocationSave();

    public static LocationSave FirstWorld => ProgressManager.Instance.GetLocationSave(LocationName.Vendar);

    public static CommonSave Common => ProgressManager.Instance.Save;

    public static void SetBalance(Currencies currency, double amount)
    {
        if (currency == Currencies.Special)
        {
            Common.Special.Set((int)amount);
            return;
        }

        var wallet = World.GetWallet(currency);
        wallet.Spent(wallet.Count);
        wallet.Add(amount);
    }

    /// <summary>Opens the megatoken ladder of every world, or of the first few, and raises it to its top.</summary>
    public static void TopEveryLadder(int worlds = int.MaxValue)
    {
        foreach (var ladder in ProgressManager.Instance.Ladders.Take(worlds))
        {
            ladder.SetAllUsed();
            while (!ladder.IsMax)
                ladder.Upgrade();
        }
    }

    public static void SetCash(double amount) => SetBalance(Currencies.Soft, amount);

    public static void SetDiamonds(int count)
    {
        Common.Hard.ResetData();
        Common.Hard.Add(count);
    }
}
