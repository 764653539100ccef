namespace Quellory.UI;

/// <summary>The managers for hire: for cash on the first tab, for investors on the second.</summary>
public sealed class ManagersScreen : PurchaseScreen;
