namespace Vendarine.Playtest.Stress;

/// <summary>Makes the outside services slow, broken and well again, while the game runs.</summary>
internal static class Outages
{
    /// <summary>In seconds: far longer than the game waits for the store.</summary>
    public const double LongestDelay = 600;

    private static readonly double[] s_Delays = [0, 0, 0, 0, 0.3, 1.5, 6, 12, 45];

    /// <summary>Puts one service into a state drawn at random.</summary>
    public static void Change(Settings settings, Random random)
    {
        bool OneIn(int chances) => random.Next(chances) == 0;

        // Ads and purchases have by far the most to go wrong, and so are drawn more often.
        ServiceSettings[] services =
            [.. All(settings), settings.Ads, settings.Ads, settings.Ads, settings.Purchases, settings.Purchases];
        var service = services[random.Next(services.Length)];
        service.DelaySeconds = s_Delays[random.Next(s_Delays.Length)];
        service.Fails = OneIn(4);
        switch (service)
        {
            case AdSettings ads:
                ads.FailsToDisplay = OneIn(5);
                break;
            case PurchaseSettings purchases:
                purchases.DeclinesPayments = OneIn(5);
                if (OneIn(8)) purchases.DelaySeconds = LongestDelay;
                break;
            case ConsentSettings consent:
                (consent.FormApplies, consent.FormFails) = (OneIn(2), OneIn(4));
                break;
        }
    }

    public static void End(ServiceSettings service) => (service.DelaySeconds, service.Fails) = (0, false);

    public static void EndAll(Settings settings)
    {
        foreach (var service in All(settings)) End(service);
        settings.Ads.FailsToDisplay = settings.Purchases.DeclinesPayments = false;
    }

    private static ServiceSettings[] All(Settings settings) =>
    [
        settings.Ads, settings.Purchases, settings.Consent, settings.Attribution, settings.CrashReports,
        settings.SocialNetwork, settings.RemoteConfiguration, settings.Notifications, settings.Connection,
    ];
}
