namespace Quellory;

/// <summary>A bundle of diamonds, time warps and profit multipliers, sold as one store product.</summary>
public sealed record SpecialOfferData(
    PurchasingManager.Products Product = PurchasingManager.Products.Pack0,
    int Discount = 75,
    int Hard = 50,
    Sprite? HardIcon = null,
    TimeWarpSave.Type TimeWarpType = TimeWarpSave.Type.warp1d,
    int TimeWarpCount = 1,
    Sprite? TimeWarpIcon = null,
    MultiplierXSave.Type MultiplierXType = MultiplierXSave.Type.x3,
    int MultiplierXCount = 1,
    Sprite? MultiplierIcon = null)
{
    /// <summary>What all of the bundle's multipliers add up to.</summary>
    public int TotalMultiplier() => (int)MultiplierXType * MultiplierXCount;

    /// <summary>The whole days that all of the bundle's time warps cover.</summary>
    public int TotalWarpDays() => (int)TimeWarpType * TimeWarpCount / TimeSpan.HoursPerDay;
}
