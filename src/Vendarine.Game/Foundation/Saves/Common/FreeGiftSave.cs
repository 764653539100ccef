namespace Quellory;

public sealed class FreeGiftSave : IResetable
{
    private const int GIFT_KINDS = 3;
    private const int START_SIZE = 2;

    private readonly SavedDataBool m_IsUsed = new("GiftIsUsed", false);

    /// <summary>The start of the current gift period.</summary>
    public SavedDateTime StartTime { get; } = new("GiftTimestamp");

    /// <summary>0 for diamonds, 1 for bitcoins, 2 for three-hour time warps.</summary>
    public SavedDataInt GiftType { get; } = SavedDataInt.Choice("GiftType", GIFT_KINDS);

    public SavedDataInt GiftSize { get; } = new("GiftSize", START_SIZE, stored => stored >= 0 ? stored : START_SIZE);

    /// <summary>Whether this period's gift has been taken.</summary>
    public bool IsUsed => m_IsUsed.Value;

    public void Use() => m_IsUsed.Set(true);

    public void ResetTimer() => StartPeriod(SharedServices.TimeNow);

    public void ResetData()
    {
        StartPeriod(Host.Current.Device.UtcNow);
        GiftSize.ResetToDefault();
        GiftType.ResetToDefault();
    }

    private void StartPeriod(DateTime start)
    {
        StartTime.Set(start);
        m_IsUsed.ResetToDefault();
    }
}
