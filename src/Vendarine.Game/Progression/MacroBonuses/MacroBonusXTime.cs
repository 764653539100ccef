/*
 * Raises a company's speed factor when a macro level grants it.
 */
namespace Quellory;

public sealed class MacroBonusXTime : MacroBonusData, IMacroBonusCompany
{
    public int TimeX { get; init; } = 2;

    public override string Description => $"{ScriptLocalization.General_Upgrades.UPGRADES_SPEED}{TimeX}";

    public void Activate(CompanyData data)
    {
        // The long product cannot wrap; above int.MaxValue it stays at int.MaxValue.
        data.Save.MacroSpeed.Set(int.CreateSaturating((long)data.Save.MacroSpeed.Value * TimeX));
        Log.Error($"$$$$$$$ {Name}: Activate X{TimeX} Speed for {data.CompanyDescription}");
    }
}
