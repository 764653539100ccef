namespace Quellory;

/// <summary>Starts the second ad network when it is created, and the social network when asked. Nothing waits for either.</summary>
public sealed class FacebookInitialization : SingletonBehaviour<FacebookInitialization>
{
    private const string LogPrefix = "### FB: ";

    private static ISocialNetwork Service => Host.Current.SocialNetwork;

    public void Initialize()
    {
        if (Service.IsInitialized)
            return;
        Service.Initialize(InitCallback, onHideGame: static _ => { });
        Log.Info(LogPrefix + "Initialize start!");
    }

    protected override void OnCreate() => Host.Current.SecondAdNetwork.Initialize();

    private static void InitCallback()
    {
        if (!Service.IsInitialized)
        {
            Log.Warning(LogPrefix + "Failed to initialize.");
            return;
        }
        Service.LogsAppEventsAutomatically = false;
        Log.Info(LogPrefix + "Initialized.");
    }
}
