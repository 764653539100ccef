/*
 * Follows the connection checker and blocks play while the grade is Lost. OnCreate subscribes to
 * grade changes and applies the current grade, and from then on a reported grade leads to Show or
 * Hide, which also set the game's time scale. A press on the button restarts the checking and puts
 * the button into a retrying state, which ends after a rest or at the next Show.
 */
namespace Quellory.UI;

/// <summary>Covers the game and stops its time while the connection is lost. Only the monitor's next grade takes it down.</summary>
public sealed class NoInternetScreen : WindowBase
{
    private const float RetryRestSeconds = 15;

    private UiGrayscaler m_Grayscaler = null!;
    private Node m_BttnText = null!;
    private InternetConnectionQualityChecker m_InternetChecker = null!;

    /// <summary>Has no effect: the monitor keeps its own interval.</summary>
    public int CheckInterval { get; init; } = 10;

    public required Button m_Bttn { private get; init; }

    /// <summary>Shown in place of the button's text while a retry runs.</summary>
    public required Node m_NoNetEffect { private get; init; }

    public override WindowType WindowType => WindowType.NoNetScreen;

    public override void Show()
    {
        GameTime.Scale = 0;
        // Ends a rest left from an earlier press, which could otherwise switch the button back in
        // the middle of a later retry.
        StopAllRoutines();
        SetRetrying(false);
        base.Show();
    }

    public override void Hide()
    {
        GameTime.Scale = 1;
        base.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Grayscaler = m_Bttn.Node.Require<UiGrayscaler>();
        m_BttnText = m_Bttn.Node.Locate<Label>().Node;
        m_Bttn.Clicked.Listen(this, OnPress);
        m_InternetChecker = InternetConnectionQualityChecker.Instance;
        m_InternetChecker.OnConnectionChanged.Listen(this, OnConnectionQualityChanged);
        // Comes after the fields are filled, because a Lost grade calls Show at once, and that
        // uses m_Grayscaler and m_BttnText.
        OnConnectionQualityChanged(m_InternetChecker.CurrentQuality);
    }

    private void OnConnectionQualityChanged(ConnectionQuality quality)
    {
        if (quality == ConnectionQuality.Lost)
            Show();
        else
            Hide();
    }

    private void OnPress()
    {
        SetRetrying(true);
        m_InternetChecker.RestartCheckingConnection();
        StartRoutine(Rest());
    }

    private IEnumerator<Wait> Rest()
    {
        // Counted in real time: Show has set the time scale to 0, so a wait in game time would not
        // run out.
        yield return Wait.RealSeconds(RetryRestSeconds);
        SetRetrying(false);
    }

    private void SetRetrying(bool isRetrying)
    {
        m_Bttn.Interactable = !isRetrying;
        m_Grayscaler.SetGrayscale(isRetrying);
        m_NoNetEffect.IsActive = isRetrying;
        m_BttnText.IsActive = !isRetrying;
    }
}
