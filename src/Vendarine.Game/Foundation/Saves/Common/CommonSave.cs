namespace Quellory;

/// <summary>Everything stored across the worlds.</summary>
public sealed class CommonSave : IResetable
{
    /// <summary>Bitcoins.</summary>
    public SavedDataInt Special { get; } = SavedDataInt.Counter("CommonSpec");

    /// <summary>Gold.</summary>
    public SavedDataInt Tokens { get; } = SavedDataInt.Counter("CommonTok");

    public TimeWarpSave TimeWarps { get; } = new();

    public MultiplierXSave Multipliers { get; } = new();

    /// <summary>Speed-ups in stock.</summary>
    public SavedDataInt SpeedUpForUse { get; } = SavedDataInt.Counter("SpeedUpFUse");

    /// <summary>What has been bought on top of the ad profit booster's factor.</summary>
    public SavedDataInt AdsProfitMultiplier { get; } = SavedDataInt.Counter("AdsProfM");

    public FreeGiftSave FreeGift { get; } = new();

    public SpecialOfferSave SpecialOffer { get; } = new();

    /// <summary>Diamonds.</summary>
    public HardCurrencySave Hard { get; set; } = new();

    /// <summary>Empties the wallets and stocks. The free gift and the special offer have resets of their own.</summary>
    public void ResetData()
    {
        Hard.ResetData();
        Special.ResetToDefault();
        Tokens.ResetToDefault();
        TimeWarps.ResetData();
        Multipliers.ResetData();
        SpeedUpForUse.ResetToDefault();
        AdsProfitMultiplier.ResetToDefault();
    }
}
