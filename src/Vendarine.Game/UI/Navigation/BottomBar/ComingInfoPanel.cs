namespace Quellory.UI;

/// <summary>The tooltip of the locked slots. It fades in above the slot, stays a moment, and never takes input.</summary>
public sealed class ComingInfoPanel : Component
{
    private CancellationTokenSource? m_HideTokenSource;
    private bool m_IsShowing;
    private object? m_CurrentButtonSource;
    private int m_LatestFade;

    public required TransparencyGroup m_SelfGroup { private get; init; }

    public float m_FadeDuration { private get; init; } = 0.3f;

    public float m_DisplayDuration { private get; init; } = 1;

    /// <summary>Shows the tooltip at a position's x. Asked again by the same source, it closes instead.</summary>
    public async Task ShowPopup(Vector2 position, object source)
    {
        if (m_IsShowing)
        {
            bool isSameSource = Equals(source, m_CurrentButtonSource);
            if (!await Hide() || isSameSource)
                return;
        }

        m_CurrentButtonSource = source;
        m_IsShowing = true;
        Node.IsActive = true;
        Node.Parent?.UpdateLayout();
        Node.WorldPosition = Node.WorldPosition with { X = position.X };
        if (await FadeTo(1))
            Detach(HideLater());
    }

    protected override void OnCreate()
    {
        m_SelfGroup.SetShown(false);
        Node.IsActive = false;
    }

    protected override void OnDestroy() => CancelHideTimer();

    private async Task HideLater()
    {
        CancelHideTimer();
        m_HideTokenSource = new CancellationTokenSource();
        if (await Delay(m_DisplayDuration, m_HideTokenSource.Token))
            await Hide();
    }

    /// <returns>False when a later press has taken over.</returns>
    private async Task<bool> Hide()
    {
        CancelHideTimer();
        if (!await FadeTo(0))
            return false;
        Node.IsActive = false;
        m_CurrentButtonSource = null;
        m_IsShowing = false;
        return true;
    }

    /// <returns>False when another fade began meanwhile; only the latest one moves the opacity.</returns>
    private async Task<bool> FadeTo(float opacity)
    {
        int fade = ++m_LatestFade;
        float from = m_SelfGroup.Opacity;
        await Await(Tween.Over(m_FadeDuration, Ease.InOutSine, t =>
        {
            if (fade == m_LatestFade)
                m_SelfGroup.Opacity = float.Lerp(from, opacity, t);
        }));
        return fade == m_LatestFade;
    }

    private void CancelHideTimer()
    {
        m_HideTokenSource?.Cancel();
        m_HideTokenSource?.Dispose();
        m_HideTokenSource = null;
    }
}
