namespace Quellory.Platform;

/// <summary>Where the local services find what they show above the game. The first scene fills it.</summary>
public sealed class ServiceViews
{
    public IFullScreenAdView? FullScreenAd { get; set; }
    public IInlineAdView? Banner { get; set; }
    public IInlineAdView? Rectangle { get; set; }
    public IAdDebuggerView? AdDebugger { get; set; }
    public IConsentFormView? ConsentForm { get; set; }
    public IPurchaseSheetView? PurchaseSheet { get; set; }
}
