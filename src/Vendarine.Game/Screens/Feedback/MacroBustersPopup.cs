namespace Quellory.UI;

/// <summary>The toast of a macro bonus. It closes itself; a new one takes the place of the last.</summary>
public sealed class MacroBustersPopup : UIPanelAnimated
{
    public float m_ShowDuration { private get; init; } = 2;
    public required Label m_Description { private get; init; }
    public required Image m_Icon { private get; init; }

    /// <summary>Does nothing: a toast needs its text and icon.</summary>
    public override void Show() { }

    /// <param name="description">Put together again after a change of language.</param>
    public void Show(Func<string> description, Sprite icon)
    {
        m_Icon.Sprite = icon;
        m_Description.ShowLocalized(description);
        StopAllRoutines();
        base.Show();
        After(m_ShowDuration, Hide);
    }
}
