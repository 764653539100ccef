namespace Quellory;

public sealed partial class CompanySave
{
    /// <summary>Which of the company's three managers are hired.</summary>
    public sealed class ManagersData(string companyName) : IResetable
    {
        /// <summary>The manager who runs the cycles.</summary>
        public SavedDataBool IsAutomatic { get; } = new($"Company{companyName}IsAuto", false);

        /// <summary>The cost cut bought with cash.</summary>
        public SavedDataBool IsSoftLowCost { get; } = new($"Company{companyName}SoftLowCost", false);

        /// <summary>The cost cut bought with investors.</summary>
        public SavedDataBool IsPrestigeLowCost { get; } = new($"Company{companyName}PrestigeLowCost", false);

        public void ResetData()
        {
            IsAutomatic.ResetToDefault();
            IsSoftLowCost.ResetToDefault();
            IsPrestigeLowCost.ResetToDefault();
        }
    }
}
