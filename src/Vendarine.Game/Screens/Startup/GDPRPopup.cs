namespace Quellory.UI;

/// <summary>The consent notice on the curtain. Its text links to the privacy policy and the terms of use.</summary>
public sealed class GDPRPopup : UIPanel
{
    public const string TERMS_KEY = "TERMS";
    public const string PRIVACY_KEY = "PRIVACY";

    public required TextLinkHandler m_TextLinkHandler { private get; init; }

    public void OnPrivacyClick() => OnLinkClick(PRIVACY_KEY);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_TextLinkHandler.OnLinkClicked.Listen(this, OnLinkClick);
    }

    private static void OnLinkClick(string key)
    {
        if (key == PRIVACY_KEY)
            Host.Current.Device.OpenUrl(SettingsPopUp.PRIVACY_POLICY_URL);
        else if (key == TERMS_KEY)
            Host.Current.Device.OpenUrl(SettingsPopUp.TERMS_USE_URL);
    }
}
