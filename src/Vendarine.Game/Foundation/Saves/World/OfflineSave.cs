namespace Quellory;

/// <summary>The moment from which a world's away income is counted.</summary>
public sealed class OfflineSave(LocationName name) : IResetable
{
    private readonly SavedDateTime m_TimeSave = new($"Location{name}QuitTime");
    private readonly SavedDataBool m_IsCollected = new($"Location{name}QuitTimeIsDone", true);

    public DateTime QuitTime => m_TimeSave.Value;

    /// <summary>The player leaves the world now.</summary>
    public void SetCurrentQuitTme()
    {
        MoveQuitTimeToNow();
        m_IsCollected.Set(false);
    }

    /// <summary>
    /// Records that everything up to now has been paid. A live world calls this when it pays an absence and then every few
    /// seconds, so that no time is paid twice after a kill or a power cut.
    /// </summary>
    public void MoveQuitTimeToNow() => m_TimeSave.Set(SharedServices.TimeNow);

    public void SetCollected() => m_IsCollected.Set(true);

    /// <summary>Leaves the world. An absence that is still uncollected goes on, less the time that was not spent away.</summary>
    public void SaveQuitTime(TimeSpan noOfflineTime)
    {
        if (m_IsCollected.Value)
            SetCurrentQuitTme();
        else
            m_TimeSave.Add(noOfflineTime);
    }

    public void ResetData()
    {
        m_TimeSave.Set(Host.Current.Device.UtcNow);
        m_IsCollected.ResetToDefault();
    }
}
