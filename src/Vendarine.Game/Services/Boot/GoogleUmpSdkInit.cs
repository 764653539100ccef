/*
 * Runs the start-up as one routine that waits on a flag while callbacks do the asking. The first
 * usable grade from the connection checker makes OnNetAvailable start LoadGame and request the
 * consent information. The consent callbacks then set m_ContinueLoading, directly or through
 * ContinueDespite, and LoadGame goes on to the services and the world.
 */
namespace Quellory;

/// <summary>
/// The start-up gate. It waits for a usable connection, then for the consent step, starts the outside services and has the
/// last played world loaded. However the consent step ends, the game starts.
/// </summary>
public sealed class GoogleUmpSdkInit : Component
{
    private const string LogPrefix = "### UmpSdk: ";
    private const float SceneLoadDelay = 2;

    /// <summary>
    /// Turns false only when no form is available, which makes InitializeAdjust count everything as
    /// allowed. After an error it stays true, so the stored consent is read instead.
    /// </summary>
    private bool m_UmpAvailable = true;
    private bool m_ContinueLoading;
    /// <summary>
    /// Saved between runs, so that the stored consent is reset a single time and later starts keep
    /// the player's answer.
    /// </summary>
    private SavedDataBool m_UserAcceptUMPAgain = null!;
    private InternetConnectionQualityChecker m_NetChecker = null!;

    public required IosTrackingRequestScript m_IosTrackingRequest { private get; init; }

    private static IConsentService Consent => Host.Current.Consent;

    protected override void OnStart()
    {
        m_UserAcceptUMPAgain = new SavedDataBool("UserAcceptUMPAgain", false);
        m_NetChecker = InternetConnectionQualityChecker.Instance;
        m_NetChecker.OnConnectionChanged.Listen(this, OnNetAvailable);
        // The listener hears only of changes, so a connection that is already usable has to be
        // passed in by hand.
        OnNetAvailable(m_NetChecker.CurrentQuality);
    }

    private void OnNetAvailable(ConnectionQuality quality)
    {
        // Relies on the order of the enum: grades below Poor keep the gate waiting.
        if (quality < ConnectionQuality.Poor)
            return;

        // Later grades must not come here again, or a second LoadGame would start the services
        // twice.
        m_NetChecker.OnConnectionChanged.Forget(OnNetAvailable);
        Log.Info(LogPrefix + "Start check...");
        if (!m_UserAcceptUMPAgain.Value)
        {
            Consent.Reset();
            m_UserAcceptUMPAgain.Set(true);
            Log.Info(LogPrefix + "Reset consent");
        }

        m_UmpAvailable = true;
        // Started before the request; since it waits on a flag, it does not matter how early the
        // answer comes.
        StartRoutine(LoadGame());
        Consent.Update(isUnderAgeOfConsent: false, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            ContinueDespite(error);
        }
        else if (Consent.IsFormAvailable)
        {
            Consent.ShowFormIfRequired(OnConsentFormDismissed);
        }
        else
        {
            m_UmpAvailable = false;
            ContinueDespite("Consent form Unavailable, continue loading");
        }
    }

    private void OnConsentFormDismissed(string? error)
    {
        if (error is not null)
        {
            ContinueDespite(error);
            return;
        }

        Log.Info(LogPrefix + "Checks passed successfully.");
        Log.Info($"{LogPrefix}Can request ads : {Consent.CanRequestAds}");
        m_ContinueLoading = true;
    }

    private void ContinueDespite(string error)
    {
        Log.Error(LogPrefix + error);
        m_ContinueLoading = true;
    }

    private IEnumerator<Wait> LoadGame()
    {
        // There is no time limit, so a new way out of the consent step must also set this flag, or
        // the game stays at the curtain.
        yield return Wait.Until(() => m_ContinueLoading);
        // Holds the start until TrackingStatus has its answer, which is passed to InitializeAdjust
        // below.
        yield return Wait.For(m_IosTrackingRequest.SetRequest());

        FacebookInitialization.Instance.Initialize();
        AdjustManager.Instance.InitializeAdjust(m_UmpAvailable, m_IosTrackingRequest.TrackingStatus);
        FirebaseManager.Instance.FirebaseInit();
        ApplovinAdManager.Instance.InitializeApplovin();
        SceneLoader.Instance.LoadScene(ProgressManager.Instance.CurrentLocation, SceneLoadDelay);
    }
}
