namespace Quellory.UI;

/// <summary>Keeps a countdown on a label, and words it again only when it would read differently.</summary>
/// <param name="word">Puts the time into a sentence; without it the time stands alone.</param>
public sealed class CountdownText(Label label, Func<TimeSpan, string>? word = null)
{
    private (long Ticks, string Language) m_Shown;

    public void Show(TimeSpan left)
    {
        long unit = left.Days > 0 ? TimeSpan.TicksPerHour : left.Hours > 0 ? TimeSpan.TicksPerMinute : TimeSpan.TicksPerSecond;
        var shown = (left.Ticks - left.Ticks % unit, Host.Current.Localization.Language);
        if (shown == m_Shown)
            return;
        m_Shown = shown;
        label.Text = word?.Invoke(left) ?? left.ConvertToReadable();
    }
}
