namespace Quellory;

/// <summary>Times one production cycle in game time. The time beyond a cycle's end is dropped.</summary>
public sealed class CompanyTimer : Component, IPerFrame
{
    private float m_Duration = 1;
    private float m_TextMultiplier = 1;

    public required ItemTimerSlider m_Slider { private get; init; }

    public Signal OnEnd { get; } = new();

    public bool IsStarted { get; private set; }

    public bool IsPerSecondMode { get; private set; }

    /// <summary>The seconds that the running cycle has behind it; 0 while none runs.</summary>
    public float Elapsed { get; private set; }

    public void StartTimer(float from = 0) => (IsStarted, Elapsed) = (true, from);

    public void StopTimer()
    {
        (IsStarted, Elapsed, m_TextMultiplier) = (false, 0, 1);
        m_Slider.UpdateSlider(0, m_Duration, perSecondMode: false, m_TextMultiplier);
    }

    /// <summary>Takes effect at once, also in a running cycle.</summary>
    public void SetDuration(float duration, float textMultiplier)
    {
        (m_Duration, m_TextMultiplier) = (duration, textMultiplier);
        Draw();
    }

    public void SetPerSecMode(bool isPerSecond) => IsPerSecondMode = isPerSecond;

    public void OnFrame()
    {
        if (!IsStarted)
            return;
        if (Elapsed < m_Duration)
        {
            Elapsed += GameTime.Delta;
        }
        else
        {
            // Not StopTimer: its plain bar and label would flicker between two cycles.
            (IsStarted, Elapsed) = (false, 0);
            OnEnd.Raise();
        }
        Draw();
    }

    protected override void OnStart() => Draw();

    private void Draw() => m_Slider.UpdateSlider(Elapsed, m_Duration, IsPerSecondMode, m_TextMultiplier);
}
