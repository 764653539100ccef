namespace Quellory;

/// <summary>The manager who has a company run its cycles by itself.</summary>
public sealed class ManagerItemAutomatization : ManagerItemCompanyBase
{
    public override Currencies Currency => Currencies.Soft;

    protected override SavedDataBool IsHired => m_Data.Save.Managers.IsAutomatic;

    protected override string Description => ScriptLocalization.General_Managers.MANAGER_RULES;
}
