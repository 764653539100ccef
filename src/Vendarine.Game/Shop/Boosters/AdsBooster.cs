namespace Quellory;

/// <summary>The side button of an ad-funded boost. It counts the boost down in real time, ends it, and opens its popup.</summary>
public abstract class AdsBooster : Component, ILocationSaveUser
{
    private AdsBoosterSave? m_Save;
    private AdsBoosterPopup m_Popup = null!;
    private UiGrayscaler m_Grayscaler = null!;
    private CountdownText m_TimerText = null!;
    private Routine? m_TickerRoutine;

    /// <summary>Holds the countdown's label; shown while the boost runs.</summary>
    public required Node m_TimerBg { private get; init; }

    /// <summary>Shown while the boost is idle.</summary>
    public required Node m_Frame { private get; init; }

    public abstract void InitSave(LocationSave save);

    public void StartTicker()
    {
        StopTicker();
        if (m_Save is not null)
            m_TickerRoutine = StartRoutine(Tick(m_Save));
    }

    public void StopTicker() => m_TickerRoutine?.Stop();

    public void OnPress() => m_Popup.Show();

    protected void Bind(LocationSave world, AdsBoosterSave boost, AdsBoosterPopup popup)
    {
        m_Save = boost;
        m_Popup = popup;
        m_Grayscaler = Node.Require<UiGrayscaler>();
        m_TimerText = new CountdownText(m_TimerBg.Locate<Label>());
        popup.Init(world);
        StartTicker();
        Node.Require<Button>().Clicked.Listen(this, OnPress);
    }

    protected override void OnEnable() => StartTicker();

    protected override void OnDisable() => StopTicker();

    private IEnumerator<Wait> Tick(AdsBoosterSave boost)
    {
        while (true)
        {
            // An idle boost has nothing to expire, and asking would have it announce a change every second.
            if (boost.AllCount > 0)
                boost.CheckAdsCooldownExpired();
            boost.EndIfRunOut();

            bool isRunning = boost.IsRunning;
            if (isRunning)
                m_TimerText.Show(boost.TimeToEnd);
            m_Grayscaler.SetGrayscale(!isRunning);
            m_TimerBg.IsActive = isRunning;
            m_Frame.IsActive = !isRunning;
            m_Popup.Refresh();
            yield return Wait.RealSeconds(1);
        }
    }
}
