namespace Vendarine.Content;

/// <summary>
/// The first scene: the start-up, and everything that lives for the whole run. Objects are created in the order written
/// here.
/// </summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static IEnumerable<Node> Build() => [Services(), Windows(), ServiceLayer.Build(), Startup(), SaveTroubleView.Build()];

    private static Node Services() => new("Services")
    {
        new SettingsHolder(),
        new SharedServices(),
        new ProgressManager(),
        new Node("Sound")
        {
            new AudioSource(),
            new AudioPlayerCustom(),
            new AudioManager
            {
                m_PressClip = Sounds.Press,
                m_SwipeClip = Sounds.Swipe,
                m_SuccessClip = Sounds.Success,
                m_PurchaseClip = Sounds.Purchase,
                m_BoosterClip = Sounds.Booster,
            },
        },
        new Node("Music") { new AudioSource { Clip = Sounds.Music, Loops = true }, new MusicPlayer() },
        new Node("Camera") { new Camera(), new CameraConstantWidth() },
        new SceneLoader(),
        new InternetConnectionQualityChecker(),
        new FacebookInitialization(),
        new AdjustManager(),
        new FirebaseManager(),
        new ApplovinAdManager(),
        new InterstitialAdManager(),
        new PurchasingManager(),
        new Node("Offers") { OffersFile.Load().CreateController() },
        new GameNotificationsManager(),
        new GameNotificationWrapper
        {
            m_Notifications = DataFile.Open("data/notifications.json").Read<GameNotificationWrapper.NonificationData[]>(),
        },
    };

    // Later windows lie above earlier ones.
    private static Node Windows() => new("Windows")
    {
        new Canvas { Order = LayerOrder.Windows },
        new UiController(),
        SettingsView.Build(),
        RateUsView.Build(),
        OfferView.Build(),
        BuyHardView.Build(),
        NoCurrencyView.Build(),
        SpendApprovalView.Build(),
        RewardView.Build(),
        OfferRewardView.Build(),
        new CelebrationView(),
        WaitView.Build(),
        // Nothing may show through the curtain, except that the network is gone.
        PreloaderView.Build(),
        NoInternetView.Build(),
        FrameCounterView.Build(),
    };

    // Not kept: it goes when the first world is loaded.
    private static Node Startup()
    {
        var tracking = new IosTrackingRequestScript();
        return new Node("Startup")
        {
            new Canvas { Order = LayerOrder.Startup },
            tracking,
            new GoogleUmpSdkInit { m_IosTrackingRequest = tracking },
            NoInternetView.Indicator(),
        };
    }
}
