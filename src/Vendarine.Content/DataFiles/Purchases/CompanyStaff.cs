namespace Vendarine.Content;

/// <summary>The three managers of one company.</summary>
/// <param name="Runs">Runs its cycles; costs cash.</param>
/// <param name="CashCut">Makes its levels far cheaper; costs cash.</param>
/// <param name="InvestorCut">Makes its levels a little cheaper; costs investors.</param>
internal sealed record CompanyStaff(string Company, ManagerEntry Runs, ManagerEntry CashCut, ManagerEntry InvestorCut);
