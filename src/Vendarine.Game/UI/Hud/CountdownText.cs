namespace Quellory.UI;

/// <summary>Keeps a countdown on a label, and words it again only when it would read differently.</summary>
/// <param name="word">Puts the time into a sentence; without it the time stands alone.</param>
public sealed class CountdownText(Label label, Func<TimeSpan, string>? word = null)
{
    private long m_Shown = -1;

    public void Show(TimeSpan left)
    {
        long unit = left.Days > 0 ? TimeSpan.TicksPerHour : left.Hours > 0 ? TimeSpan.TicksPerMinute : TimeSpan.TicksPerSecond;
        long shown = left.Ticks - left.Ticks % unit;
        if (shown == m_Shown)
            return;
        m_Shown = shown;
        Write(left);
    }

    // Apart from Show, whose every call would otherwise make the closure that only a change of text needs.
    private void Write(TimeSpan left) => label.ShowLocalized(() => word?.Invoke(left) ?? left.ConvertToReadable());
}
