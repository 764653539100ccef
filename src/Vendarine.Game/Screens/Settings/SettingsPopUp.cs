/*
 * Ties the toggles to SettingsHolder and the buttons to their actions. OnStart fetches the
 * settings, wires the debug part and the buttons, then binds each toggle, whose later changes go
 * straight back into the settings. The reset button depends on InitResetWorld, which supplies or
 * removes the popup of the current world.
 */
namespace Quellory.UI;

/// <summary>The player's switches and language, and the ways to the privacy page, the store and the support.</summary>
public sealed partial class SettingsPopUp : WindowBase
{
    /// <summary>
    /// Null until InitResetWorld hands one over, and possibly destroyed later, so it is checked at
    /// each press.
    /// </summary>
    private ResetWorldPopup? m_ResetWorldPopup;
    private SettingsHolder m_Settings = null!;

    public static string PRIVACY_POLICY_URL => Host.Current.Settings.Links.PrivacyPolicyUrl;

    public static string TERMS_USE_URL => Host.Current.Settings.Links.TermsOfUseUrl;

    public required Toggle m_MusicSwitch { private get; init; }
    public required Toggle m_SoundSwitch { private get; init; }
    public required Toggle m_NotificationsSwitch { private get; init; }
    public required LanguagePanel m_LangPanel { private get; init; }
    public required Button m_PrivacyButton { private get; init; }
    public required Button m_RateButton { private get; init; }
    public required Button m_ResetWorldButton { private get; init; }
    public required Button m_SupportButton { private get; init; }

    public override WindowType WindowType => WindowType.Settings;

    private static IDevice Device => Host.Current.Device;

    public override void Show()
    {
        AudioManager.Instance.PlayPress();
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        // The rate and reset buttons also close the window through Hide, so the ad manager hears
        // of those closings too.
        InterstitialAdManager.Instance.OnCloseMainScreen();
    }

    public override void ResetData()
    {
        base.ResetData();
        // The language panel is reset along with the window; the toggles are not rewritten here.
        m_LangPanel.ResetData();
    }

    /// <summary>Offers the reset of the current world, or withdraws the offer.</summary>
    public void InitResetWorld(bool isAvailable, ResetWorldPopup? popup)
    {
        // Both conditions must hold: an available reset without a popup still hides the button,
        // since a press would have nothing to open.
        m_ResetWorldButton.Node.IsActive = isAvailable && popup is not null;
        m_ResetWorldPopup = popup;
    }

    protected override void OnStart()
    {
        // Has to come first, because the debug wiring and the toggle bindings below read this
        // field.
        m_Settings = SettingsHolder.Instance;
        SetDebugInstruments();

        m_PrivacyButton.Clicked.Listen(this, OnPrivacyPolicyBttnClick);
        m_RateButton.Clicked.Listen(this, OnRateUsBttnClick);
        m_SupportButton.Clicked.Listen(this, OnSupportBttnClick);
        m_ResetWorldButton.Clicked.Listen(this, OnResetWorldBttnClick);

        Bind(m_MusicSwitch, m_Settings.MusicOn, isOn => m_Settings.MusicOn = isOn);
        // Sound has a handler of its own because switching it on also plays a press; the other
        // toggles only store their value.
        Bind(m_SoundSwitch, m_Settings.SoundOn, OnSoundSwitched);
        Bind(m_NotificationsSwitch, m_Settings.NotificationsOn, isOn => m_Settings.NotificationsOn = isOn);
    }

    private static void OnPrivacyPolicyBttnClick() => Device.OpenUrl(PRIVACY_POLICY_URL);

    private static void OnSupportBttnClick() => Device.OpenUrl(SupportMail.Link(GlobalConstants.SUPPORT_EMAIL, Device));

    // The value goes in before the listener, so that showing a setting does not store it.
    private void Bind(Toggle toggle, bool value, Action<bool> store)
    {
        toggle.IsOn = value;
        toggle.ValueChanged.Listen(this, store);
    }

    private void OnSoundSwitched(bool isOn)
    {
        // Stored before the sound is requested, so the press is played with the setting already
        // on. Switching off plays nothing.
        m_Settings.SoundOn = isOn;
        if (isOn)
            AudioManager.Instance.PlayPress();
    }

    private void OnRateUsBttnClick()
    {
        Device.OpenUrl(GlobalConstants.GetCurrentPlatformAppUrl());
        Hide();
    }

    /// <summary>
    /// With no living popup the press does nothing and this window stays open; otherwise the popup
    /// opens first and the window then closes.
    /// </summary>
    private void OnResetWorldBttnClick()
    {
        // The popup belongs to a world, which this window outlives.
        if (m_ResetWorldPopup is not { IsDestroyed: false })
            return;
        m_ResetWorldPopup.Show();
        Hide();
    }
}
