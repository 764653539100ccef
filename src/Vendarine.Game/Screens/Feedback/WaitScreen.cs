/*
 * Shows a message with dots that grow and start over while the game waits. Both ways of opening it
 * end in the private Show, which starts the dot routine, and Hide stops that routine before the
 * window closes.
 */
namespace Quellory.UI;

/// <summary>Covers the game while something outside it works. Whoever shows it hides it.</summary>
public sealed class WaitScreen : WindowBase
{
    private const float POINT_DELAY = 0.3f;

    private static readonly string[] s_Points = ["", ".", "..", "..."];

    private Routine? m_WaitPointRoutine;

    public required Label m_TextPoints { private get; init; }
    public required Label m_Text { private get; init; }

    public override WindowType WindowType => WindowType.WaitScreen;

    public override void Show() => Show(() => ScriptLocalization.General_Hud.WAIT);

    public void ShowAdWait() => Show(() => ScriptLocalization.General_Hud.AD_OPEN_MESS);

    public override void Hide()
    {
        m_WaitPointRoutine?.Stop();
        base.Hide();
    }

    private void Show(Func<string> message)
    {
        m_Text.ShowLocalized(message);
        // Opening twice without a Hide between would otherwise leave two routines writing the same
        // label.
        m_WaitPointRoutine?.Stop();
        m_WaitPointRoutine = StartRoutine(AnimatePoints());
        base.Show();
    }

    private IEnumerator<Wait> AnimatePoints()
    {
        // The count runs 0, 1, 2, 3 and back to 0, without end, until the routine is stopped.
        for (int count = 0; ; count = (count + 1) % s_Points.Length)
        {
            m_TextPoints.Text = s_Points[count];
            yield return Wait.Seconds(POINT_DELAY);
        }
    }
}
