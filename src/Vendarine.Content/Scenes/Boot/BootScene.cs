namespace Vendarine.Content;

/// <summary>The first scene: everything that lives for the whole run. Objects are created in the order written here.</summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static IEnumerable<Node> Build() => [Services(), Windows()];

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
    };

    // Later windows lie above earlier ones.
    private static Node Windows() => new("Windows")
    {
        new Canvas { Order = LayerOrder.Windows },
        new UiController(),
        BuyHardView.Build(),
        NoCurrencyView.Build(),
        SpendApprovalView.Build(),
        RewardView.Build(),
        WaitView.Build(),
    };
}
