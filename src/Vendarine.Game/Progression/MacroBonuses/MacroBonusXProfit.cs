/*
 * Raises a company's profit factor when a macro level grants it.
 */
namespace Quellory;

public sealed class MacroBonusXProfit : MacroBonusData, IMacroBonusCompany
{
    public double XProfit { get; init; } = 2;

    public override string Description => $"{ScriptLocalization.General_Upgrades.UPGRADES_PROFIT}{XProfit:F0}";

    public void Activate(CompanyData data)
    {
        // Bonuses multiply: two of X2 turn a factor of 1 into 4.
        data.Save.MacroProfit.Set(data.Save.MacroProfit.Value * XProfit);
        Log.Error($"$$$$$$$ {Name}: Activate X{XProfit} Profit for {data.CompanyDescription}");
    }
}
