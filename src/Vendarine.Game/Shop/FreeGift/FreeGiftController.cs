namespace Quellory;

/// <summary>Offers one small gift in each period of the game clock. A new gift differs from the last in kind and in size.</summary>
public sealed class FreeGiftController : SingletonBehaviour<FreeGiftController>, IResetable
{
    public static readonly TimeSpan PRODUCTION_OFFER_DURATION = TimeSpan.FromHours(2);
    public static readonly TimeSpan DEVELOPMENT_OFFER_DURATION = TimeSpan.FromMinutes(2);

    // The sizes by gift type; the upper bound is never drawn.
    private readonly (int Min, int Max)[] m_Gifts = [(2, 4), (2, 4), (1, 3)];

    public enum GiftType
    {
        /// <summary>Diamonds.</summary>
        Hard,

        /// <summary>Bitcoins.</summary>
        Special,

        ExpressTimeWarp,
    }

    /// <summary>Raised once a second with <see cref="TimeToEnd"/>.</summary>
    public Signal<TimeSpan> OnOfferTimerChanged { get; } = new();

    public bool IsUsed => Save.IsUsed;

    /// <summary>How long the current gift has been on offer.</summary>
    public TimeSpan LastTime => SharedServices.TimeNow - Save.StartTime.Value;

    public TimeSpan TimeToEnd => m_OfferDuration - LastTime;

    private static FreeGiftSave Save => ProgressManager.Instance.Save.FreeGift;

    private static TimeSpan m_OfferDuration => SettingsHolder.IsDebugMode ? DEVELOPMENT_OFFER_DURATION : PRODUCTION_OFFER_DURATION;

    /// <summary>When the current gift's period began. It tells one period's gift from the next.</summary>
    public DateTime PeriodStart => Save.StartTime.Value;

    /// <summary>
    /// Grants a gift, and marks the current one as taken if that is the gift. A gift whose period has ended since it was
    /// offered leaves the new period's gift to be collected. An unknown type does nothing.
    /// </summary>
    /// <param name="offeredIn">The <see cref="PeriodStart"/> of the period that offered the gift.</param>
    public void Use(int giftType, int giftSize, DateTime offeredIn)
    {
        var wallet = ProgressManager.Instance.Save;
        switch ((GiftType)giftType)
        {
            case GiftType.Hard:
                wallet.Hard.Add(giftSize);
                AdjustManager.Instance?.SendGetHardOnAdvertisement($"{giftSize}");
                Celebrate(RewardType.Hard, ScriptLocalization.General_Shop.DIAMONDS_TERM);
                break;
            case GiftType.Special:
                wallet.Special.Add(giftSize);
                AdjustManager.Instance?.SendGetBitcoinOnAdvertisement($"{giftSize}");
                Celebrate(RewardType.Special, ScriptLocalization.General_Adventures.BITCOINS_TERM);
                break;
            case GiftType.ExpressTimeWarp:
                wallet.TimeWarps.GetSave(TimeWarpSave.Type.warp3h).Add(giftSize);
                AdjustManager.Instance?.SendGetBooster("advertisement", "watch", "free gift", $"{TimeWarpSave.Type.warp3h}", $"{giftSize}");
                Celebrate(RewardType.WarpsExpress, ScriptLocalization.General_Hud.EXPRESS_TERM);
                break;
            default:
                return;
        }
        if (offeredIn == PeriodStart)
            Save.Use();

        void Celebrate(RewardType picture, string term) =>
            UiController.Instance.GetWindow<RewardPopup>().Show(picture, () => TextExt.AmountOf(giftSize, term));
    }

    public void ResetData() => Save.ResetData();

    protected override void OnStart()
    {
        Log.Info($"### Free Gift Controller. Is development build : {SettingsHolder.IsDebugMode}");
        StartRoutine(Tick());
    }

    private void CheckCurrent()
    {
        if (LastTime < m_OfferDuration)
            return;
        GetNewGift();
        Save.ResetTimer();
    }

    private void GetNewGift()
    {
        int last = Save.GiftType.Value;
        int type = RandomExtensions.RandomIntNoRepeat(0, m_Gifts.Length, last);

        // Bitcoins that nothing can spend any more would be no gift: the kind that is left comes instead.
        if (type == (int)GiftType.Special && !ProgressManager.Instance.IsBitcoinOfUse)
            type = Enumerable.Range(0, m_Gifts.Length).First(other => other != last && other != type);
        Save.GiftType.Set(type);
        var (min, max) = m_Gifts[Save.GiftType.Value];
        Save.GiftSize.Set(RandomExtensions.RandomIntNoRepeat(min, max, Save.GiftSize.Value));
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            CheckCurrent();
            OnOfferTimerChanged.Raise(TimeToEnd);
            yield return Wait.RealSeconds(1);
        }
    }
}
