namespace Quellory.UI;

/// <summary>
/// The curtain over the start-up. It begins to close once its opening has played, a world has loaded and the consent notice
/// is accepted, in whichever order; the closing animation ends by calling <see cref="WindowBase.Hide"/>.
/// </summary>
public sealed class PreloaderScreen : WindowBase
{
    public const string START_TRIGGER = "Start";
    public const string FINISH_TRIGGER = "Finish";
    public const string GDPR_KEY = "IsGDPR";

    private bool m_AnimationComplite;
    private bool m_LocationLoaded;
    private SavedDataBool m_GDPRAccepted = null!;

    public required GDPRPopup m_GDPRPopup { private get; init; }

    public required Label m_VersionTxt { private get; init; }

    public required Animator m_Anim { private get; init; }

    public required LoaderTextAnimation _loader { private get; init; }

    public override WindowType WindowType => WindowType.Preloader;

    public override void Show()
    {
        base.Show();
        _loader.StartLoadingText();
        m_Anim.SetTrigger(START_TRIGGER);
        if (!m_GDPRAccepted.Value)
            m_GDPRPopup.Show();
    }

    public override void ResetData()
    {
        base.ResetData();
        m_GDPRAccepted.ResetToDefault();
    }

    public void OnGDPRAccepted()
    {
        m_GDPRAccepted.Set(true);
        m_GDPRPopup.Hide();
        CheckHide();
    }

    public void OnStartAnimationComplite()
    {
        m_AnimationComplite = true;
        CheckHide();
    }

    /// <summary>Every world calls this when it starts; only the first call counts.</summary>
    public void OnLocationLoaded()
    {
        if (m_LocationLoaded)
            return;
        Log.Info("location loaded");
        m_LocationLoaded = true;
        CheckHide();
    }

    protected override void OnStart()
    {
        m_GDPRAccepted = new SavedDataBool(GDPR_KEY, false);
        m_VersionTxt.Text = "Version " + Host.Current.Device.AppVersion;
        Show();
    }

    private void CheckHide()
    {
        if (!m_LocationLoaded || !m_GDPRAccepted.Value || !m_AnimationComplite)
            return;
        _loader.StopLoadingText();
        m_Anim.SetTrigger(FINISH_TRIGGER);
    }
}
