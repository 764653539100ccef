namespace Quellory;

/// <summary>The player's three switches, and those of a development build.</summary>
public sealed class SettingsHolder : SingletonBehaviour<SettingsHolder>, IResetable
{
    private const string PREFS_MUSIC_KEY = "MusicState";
    private const string PREFS_SOUND_KEY = "SoundState";
    private const string PREFS_NOTIFICATION_KEY = "NotifState";

    private SavedDataBool? m_UseLocalTime;

    public static bool IsDebugMode => Host.Current.Device.IsDevelopmentBuild;

    public bool m_DisableAdvertising { private get; init; }

    /// <summary>Without effect: <see cref="DisableNet"/> is false in every build.</summary>
    public bool m_DisableNet { get; init; }

    /// <summary>Without effect: <see cref="BuyRemoveAdsInEditor"/> is false in every build.</summary>
    public bool m_BuyRemoveAdsInEditor { get; init; }

    /// <summary>Raised after every set of music, sound or notifications, changed or not.</summary>
    public Signal OnFeedbackSettingsChanged { get; set; } = new();

    public bool MusicOn
    {
        get => PlatformPrefs.GetBool(PREFS_MUSIC_KEY, true);
        set => SetSwitch(PREFS_MUSIC_KEY, "Music", value);
    }

    public bool SoundOn
    {
        get => PlatformPrefs.GetBool(PREFS_SOUND_KEY, true);
        set => SetSwitch(PREFS_SOUND_KEY, "Sound", value);
    }

    public bool NotificationsOn
    {
        get => PlatformPrefs.GetBool(PREFS_NOTIFICATION_KEY, true);
        set => SetSwitch(PREFS_NOTIFICATION_KEY, "Notification", value);
    }

    /// <summary>Development builds only: rewards are granted without showing an ad.</summary>
    public bool DisableAdvertising
    {
        get
        {
            bool isDisabled = IsDebugMode && m_DisableAdvertising;
            if (isDisabled)
                Log.Error("ACHTUNG!!! ADVERTISING DISABLED FOR DEBUG!!!");
            return isDisabled;
        }
    }

    /// <summary>Development builds only: the game clock follows the device's.</summary>
    public bool UseLocalTime
    {
        get => IsDebugMode && m_UseLocalTime is { Value: true };
        set
        {
            if (!IsDebugMode || m_UseLocalTime is null)
                return;
            m_UseLocalTime.Set(value);
            Log.Error($"### ACHTUNG!!! USE LOCAL TIME STATUS SET {m_UseLocalTime}");
        }
    }

    public bool DisableNet => false;

    public bool BuyRemoveAdsInEditor => false;

    public void ResetData()
    {
        MusicOn = true;
        SoundOn = true;
        NotificationsOn = true;
        m_UseLocalTime?.ResetToDefault();
    }

    protected override void OnCreate() => m_UseLocalTime = new("UseLocTime", false);

    private void SetSwitch(string key, string name, bool value)
    {
        PlatformPrefs.SetBool(key, value);
        PlatformPrefs.Save();
        OnFeedbackSettingsChanged.Raise();
        Log.Info($"### Settings: {name} - {value}");
    }
}
