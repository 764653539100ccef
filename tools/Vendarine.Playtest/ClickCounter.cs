namespace Vendarine.Playtest;

/// <summary>
/// Counts presses as the desktop does for the game: a press within half a second and 32 pixels each way of the one before
/// it is the next click of a quick run, and every press starts that half second again.
/// </summary>
internal sealed class ClickCounter
{
    private const float Radius = 32;
    private static readonly TimeSpan s_Window = TimeSpan.FromMilliseconds(500);

    private TimeSpan? m_LastAt;
    private Vector2 m_LastPixel;
    private int m_Count;

    /// <returns>Which click of its run this press is: 1 for one on its own, 2 for the second of a double click.</returns>
    public int Press(Vector2 pixel, TimeSpan at)
    {
        m_Count = GoesOn(pixel, at) ? m_Count + 1 : 1;
        (m_LastAt, m_LastPixel) = (at, pixel);
        return m_Count;
    }

    /// <summary>Whether a press would be the next click of the last one's run, and come within some time of it.</summary>
    public bool GoesOn(Vector2 pixel, TimeSpan at, TimeSpan? within = null)
    {
        var moved = Vector2.Abs(pixel - m_LastPixel);
        return at - m_LastAt < (within ?? s_Window) && moved.X <= Radius && moved.Y <= Radius;
    }
}
