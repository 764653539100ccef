using static Quellory.UI.ScriptLocalization.General_TIME;

namespace Quellory;

/// <summary>A cycle's bar and the time that it has left.</summary>
public sealed class ItemTimerSlider : Component
{
    // Finer than a pixel, yet it spares a slow bar from being laid out and painted in every frame.
    private const float BAR_STEPS = 1024;

    private int m_ShownSeconds;

    public required Label m_TimerText { private get; init; }

    public required Node m_PerSecEffect { private get; init; }

    public required Node[] m_SliderFills { private get; init; }

    /// <param name="textMultiplier">Stretches the time on the label, which counts seconds as they would be without speed-ups.</param>
    public void UpdateSlider(float time, float duration, bool perSecondMode, float textMultiplier)
    {
        m_PerSecEffect.IsActive = perSecondMode;
        m_TimerText.Node.IsActive = !perSecondMode;
        UpdateSliderFill(perSecondMode || time >= duration ? 1 : MathF.Round(time / duration * BAR_STEPS) / BAR_STEPS);
        if (perSecondMode)
            return;

        int seconds = Math.Max(0, (int)MathF.Floor((duration - time) * textMultiplier));
        if (seconds == m_ShownSeconds)
            return;
        m_ShownSeconds = seconds;
        ShowTime();
    }

    public void UpdateSliderFill(float value)
    {
        foreach (var fill in m_SliderFills)
            fill.Place = fill.Place with { AnchorMax = new(value, 1) };
    }

    protected override void OnCreate()
    {
        Host.Current.Localization.LanguageChanged.Listen(this, ShowTime);
        ShowTime();
    }

    private void ShowTime()
    {
        var left = TimeSpan.FromSeconds(m_ShownSeconds);
        m_TimerText.Text = left switch
        {
            { Days: > 0 } => $"{left.Days}{D} {left.Hours}{H} {left.Minutes}{M} {left.Seconds}{S}",
            { Hours: > 0 } => $"{left.Hours}{H} {left.Minutes}{M} {left.Seconds}{S}",
            { Minutes: > 0 } => $"{left.Minutes}{M} {left.Seconds}{S}",
            _ => $"{left.Seconds}{S}",
        };
    }
}
