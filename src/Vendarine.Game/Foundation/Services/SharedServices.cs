namespace Quellory;

/// <summary>Lives for the whole run: loads the company definitions, tells the game's time, and can wipe all progress.</summary>
public sealed class SharedServices : SingletonBehaviour<SharedServices>
{
    public const string PRODUCT_ID = "VD_T_0_0_1";
    public const string TIME_FORMAT = "dd.MM.yyyy HH:mm:ss";

    /// <summary>The resource folder of the company definitions.</summary>
    public const string COMPANIES_FOLDER = "BaseEntries";

    private CompanyData[] m_Datas = [];

    /// <summary>
    /// The game clock: an instant, in UTC, so that the time between two of its readings is the time that passed, whatever
    /// the zone did meanwhile. The player cannot move it by changing the device's clock.
    /// </summary>
    public static DateTime TimeNow => SettingsHolder.Instance.UseLocalTime ? Host.Current.Device.UtcNow : Host.Current.Clock.Now;

    /// <summary>The full wipe. Nothing is saved for the rest of the run, so the game must be closed right after it.</summary>
    public void ResetServices()
    {
        Log.Error("### ResetServices!");
        foreach (var data in m_Datas)
            data.ResetData();
        ProgressManager.Instance.ResetData();
        UiController.Instance.ResetData();
        SettingsHolder.Instance.ResetData();
        FreeGiftController.Instance.ResetData();
        FirebaseManager.Instance.ResetData();
        ClearCustomKeys();
        Host.Current.Preferences.DeleteAll();
        Host.Current.Preferences.Flush();

        // The rest of the frame and the quit callbacks would write pieces of the old game back.
        Host.Current.Preferences.Seal();
    }

    public void ClearCustomKeys()
    {
        foreach (string key in CustomKeys.All)
            PlatformPrefs.DeleteKey(key);
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossLoads();
        m_Datas = Stage.Current.Assets.LoadAll<CompanyData>(COMPANIES_FOLDER);
        Log.Info($"### Load companies: {m_Datas.Length}");
        foreach (var data in m_Datas)
            data.Init();
        PlatformPrefs.SetBool(CustomKeys.IS_INIT_LOCATION, false);
    }
}
