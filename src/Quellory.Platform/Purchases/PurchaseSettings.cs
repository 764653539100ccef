namespace Quellory.Platform;

/// <summary>When the service fails, the store does not open. Its delay also holds back a purchase that was confirmed.</summary>
public sealed record PurchaseSettings : ServiceSettings
{
    /// <summary>The store opens, but turns every confirmed purchase down.</summary>
    public bool DeclinesPayments { get; set; }
}
