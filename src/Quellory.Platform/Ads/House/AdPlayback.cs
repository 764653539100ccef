namespace Quellory.Platform;

/// <summary>A full-screen ad while it is on screen: what its view shows, and what the player can do with it.</summary>
public sealed class AdPlayback
{
    private readonly Action m_OnClick;
    private readonly Action<AdPlayback> m_OnClose;
    private bool m_IsClosed;

    internal AdPlayback(bool isRewarded, double duration, Action onClick, Action<AdPlayback> onClose)
    {
        IsRewarded = isRewarded;
        Duration = SecondsLeft = Math.Max(0, duration);
        m_OnClick = onClick;
        m_OnClose = onClose;
    }

    public bool IsRewarded { get; }
    public double Duration { get; }
    public double SecondsLeft { get; private set; }
    public bool IsWatched => SecondsLeft <= 0;

    /// <summary>A rewarded ad was the player's own choice and can be left at any time, at the price of its reward.</summary>
    public bool CanClose => IsRewarded || IsWatched;

    public void Click()
    {
        if (!m_IsClosed)
            m_OnClick();
    }

    public void Close()
    {
        if (m_IsClosed || !CanClose)
            return;
        m_IsClosed = true;
        m_OnClose(this);
    }

    /// <summary>Counts frames, not the clock: the time that the window spends minimised is not time watched.</summary>
    internal void CountFrame() => SecondsLeft = Math.Max(0, SecondsLeft - GameTime.RealDelta);
}
