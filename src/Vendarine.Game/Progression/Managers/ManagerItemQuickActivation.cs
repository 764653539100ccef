namespace Quellory;

/// <summary>The assistant who brings the buy-all buttons to the upgrades screen.</summary>
public sealed class ManagerItemQuickActivation : ManagerItemBase
{
    public override Currencies Currency => Currencies.Prestige;

    protected override SavedDataBool IsHired => m_LocationSave.IsQuickActivationManager;

    protected override string Post => "QUICK ACTIVATION";
}
