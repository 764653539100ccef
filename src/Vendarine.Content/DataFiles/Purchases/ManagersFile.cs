namespace Vendarine.Content;

/// <param name="QuickBuy">Brings the buy-all buttons; costs investors.</param>
internal sealed record ManagersFile(CompanyStaff[] Companies, ManagerEntry QuickBuy);
