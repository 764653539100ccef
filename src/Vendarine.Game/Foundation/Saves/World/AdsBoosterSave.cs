namespace Quellory;

/// <summary>A booster that runs for a number of four-hour units from the start of its cycle.</summary>
public abstract class AdsBoosterSave(string startKey, string unitsKey) : IResetable
{
    public const int ADD_HOURS = 4;

    // Centuries of boost: more can only be a damaged save, and would overflow the timer.
    private const int MAX_STORED_UNITS = 1_000_000;

    private static readonly TimeSpan s_Cooldown = TimeSpan.FromDays(1);

    private readonly SavedDateTime m_StartTimestampSaved = new(startKey);
    private readonly SavedDataInt m_AllCountSaved = SavedDataInt.Counter(unitsKey, MAX_STORED_UNITS);

    public Signal OnChanged { get; } = new();

    public DateTime StartTimestamp => m_StartTimestampSaved.Value;

    /// <summary>The units of this cycle, watched or bought. They outlast the run until its end is noticed.</summary>
    public int AllCount => m_AllCountSaved.Value;

    /// <summary>Negative once the boost has run out.</summary>
    public TimeSpan TimeToEnd => StartTimestamp - SharedServices.TimeNow + TimeSpan.FromHours(AllCount * ADD_HOURS);

    /// <summary>
    /// Whether the booster is in force. It follows from the clock, so it holds also when no frame has run since the end,
    /// as after a minimised absence or an ad.
    /// </summary>
    public bool IsRunning => AllCount > 0 && TimeToEnd > TimeSpan.Zero;

    private bool HasRunOut => AllCount > 0 && !IsRunning;

    /// <summary>Ends the cycle, without announcing it.</summary>
    public virtual void StopTimer() => m_AllCountSaved.ResetToDefault();

    public void CheckAdsCooldownExpired()
    {
        if (SharedServices.TimeNow - StartTimestamp <= s_Cooldown || TimeToEnd > TimeSpan.Zero)
            return;
        StopTimer();
        OnChanged.Raise();
    }

    /// <summary>Ends a run whose time is up, and announces that it ended.</summary>
    public void EndIfRunOut()
    {
        if (ForgetRunOut())
            OnChanged.Raise();
    }

    public void ResetData()
    {
        m_StartTimestampSaved.ResetToDefault();
        m_AllCountSaved.ResetToDefault();
    }

    protected void StartCycle() => m_StartTimestampSaved.Set(SharedServices.TimeNow);

    /// <summary>Clears a run whose time is up, so that the next unit starts a new run at now.</summary>
    protected bool ForgetRunOut()
    {
        if (!HasRunOut)
            return false;
        StopTimer();
        return true;
    }

    protected void AddUnit()
    {
        ForgetRunOut();
        if (AllCount == 0)
            StartCycle();
        m_AllCountSaved.Add(1);
        OnChanged.Raise();
    }
}
