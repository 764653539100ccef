namespace Quellory;

public sealed partial class CompanyData
{
    /// <summary>One rung of a company's ladder.</summary>
    public sealed class MacroLevelData
    {
        /// <summary>The company level at which the rung is reached.</summary>
        public required int Edge { get; init; }

        public MacroBonusData? Buster { get; init; }

        public CompanyData OwnerCompany { get; private set; } = null!;

        /// <summary>The company that the reward acts on: the owner, unless another is set.</summary>
        public CompanyData CompanyToUpdte { get; set; } = null!;

        public void Init(CompanyData owner)
        {
            OwnerCompany = owner;
            CompanyToUpdte ??= owner;
        }
    }
}
