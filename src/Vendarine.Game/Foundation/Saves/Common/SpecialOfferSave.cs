namespace Quellory;

public sealed class SpecialOfferSave : IResetable
{
    public SavedDataBool IsStarted { get; } = new("SpecialOffersManagerStrt", false);

    public SavedDataBool IsUsed { get; } = new("SpecialOffersManagerUsed", false);

    public SavedDateTime StartTime { get; } = new("SpecialOffersManagerTime");

    /// <summary>The index of the current offer. It is never negative; only the owner of the offers knows its upper bound.</summary>
    public SavedDataInt CurrentOffer { get; } = SavedDataInt.Counter("SpecialOffersManagerCurrent");

    public void ResetData()
    {
        CurrentOffer.ResetToDefault();
        IsStarted.ResetToDefault();
        IsUsed.ResetToDefault();
    }
}
