using Vendarine.Content;

namespace Vendarine.Game.Tests;

/// <summary>The first world in play: its save, its screen, and short ways to a company that is owned or managed.</summary>
internal static class Town
{
    public static double Cash => World.Soft.Count;

    public static LocationRoot Root => Scene.Locate<LocationRoot>();

    public static MainScreen Main => Root.Node.Children.OfType<MainScreen>().Single();

    public static BoosterPopups Popups => Root.Node.Subtree().OfType<BoosterPopups>().Single();

    public static CompanyData Data(int row) => Main.Rows[row].Company.Data;

    public static CompanyTimer Timer(int row) => Main.Rows[row].Locate<CompanyTimer>();

    public static int Level(int row) => Data(row).Save.LevelData.Level;

    public static double PerCycle(int row) => Calculation.CalcIncomePerCycle(Data(row), World);

    public static double PerSecond(int row) => Calculation.CalcIncomePerSecond(Data(row), World);

    public static double Price(int row, int from, int levels) =>
        Calculation.GetCostUpgrades(Data(row).StartCost, Data(row).CostFactor, from, levels, Data(row).Save.UpgradeFactor.Value);

    public static string Text(double amount) => amount.GetFormat().ToString().TrimEnd();

    public static void Own(int row)
    {
        SetCash(Data(row).StartCost);
        Main.Rows[row].Buy.Buyer.BuyAction();
        SetCash(0);
    }

    public static void Hire(int row) => Data(row).Save.Managers.IsAutomatic.Set(true);

    /// <summary>A game whose last company is managed. Its cycle is so long that nothing but absences and warps pays in a test.</summary>
    public static HeadlessGame StartWithSlowManager(out double perSecond)
    {
        var game = HeadlessGame.StartInWorld();
        int last = Main.Rows.Count - 1;
        Own(last);
        Hire(last);
        perSecond = PerSecond(last);
        return game;
    }

    public static HeadlessGame Select(this HeadlessGame game, UpgradeMode mode)
    {
        while (Main.Hud.ModeSelector.Mode != mode)
            game.Tap(Main.Hud.ModeButton);
        return game;
    }

    /// <summary>Closes the reward window or the time-added popup, once it has played its animation.</summary>
    public static HeadlessGame Accept(this HeadlessGame game) => game.RunUntil(() => game.CanTap("Great!"), 5).Tap("Great!");
}
