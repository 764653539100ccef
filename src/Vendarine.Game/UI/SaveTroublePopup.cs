namespace Quellory.UI;

/// <summary>Tells the player that the saved game was damaged, or that it cannot be written; each once in a run.</summary>
public sealed class SaveTroublePopup : UIPanel, IPerFrame
{
    private ISaveHealth m_Health = null!;
    private bool m_HasToldOfFailure;

    public required Node m_RestoredText { private get; init; }
    public required Node m_LostText { private get; init; }
    public required Node m_FailingText { private get; init; }

    public void OnFrame()
    {
        if (!m_Health.IsFailing || m_HasToldOfFailure || IsVisible)
            return;
        m_HasToldOfFailure = true;
        Tell(m_FailingText);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.KeepAcrossLoads();
        m_Health = Host.Current.SaveHealth;
        if (m_Health.Recovery is { } recovery)
            Tell(recovery.IsRestored ? m_RestoredText : m_LostText);
    }

    private void Tell(Node text)
    {
        foreach (var each in new[] { m_RestoredText, m_LostText, m_FailingText })
            each.IsActive = each == text;
        Show();
    }
}
