using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Vendarine.Desktop;

/// <summary>The real machine. Its clocks show the time of the frame that is being run.</summary>
internal sealed class DesktopDevice(FramePacer pacer, DataFolder folder) : IDevice
{
#if DEBUG
    public const bool IsDebugConfiguration = true;
#else
    public const bool IsDebugConfiguration = false;
#endif

    private const string UniqueIdFile = "device-id.txt";

    // The system's zone is looked up again after this, so that one that changes while the game runs is followed.
    private static readonly TimeSpan s_ZoneLife = TimeSpan.FromMinutes(1);

    private TimeSpan m_ZoneReadAt = pacer.Uptime;

    public static string Version { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public DateTime UtcNow => DateTime.UtcNow - pacer.Lag;

    public TimeZoneInfo TimeZone
    {
        get
        {
            if (pacer.Uptime - m_ZoneReadAt >= s_ZoneLife)
                RefreshTimeZone();
            return TimeZoneInfo.Local;
        }
    }

    public void RefreshTimeZone()
    {
        TimeZoneInfo.ClearCachedData();
        m_ZoneReadAt = pacer.Uptime;
    }

    public TimeSpan Uptime => pacer.Uptime;
    public string BootId => SystemBoot.Id;
    public int RandomSeed { get; } = Random.Shared.Next();
    public bool IsDevelopmentBuild => IsDebugConfiguration;

    /// <summary>
    /// The services run in this process, so a machine without a network can reach them. Whether an address from the
    /// settings can be reached shows when it is asked.
    /// </summary>
    public bool IsNetworkReachable => true;

    public string AppVersion => Version;
    public string Model => $"{SDL_GetPlatform()} desktop ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Made up once per data folder, so that it gives nothing about the machine away.</summary>
    public string UniqueId => field ??= ReadOrMakeUniqueId();

    public IReadOnlyList<string> Languages => field ??= ReadLanguages();

    public void OpenUrl(string url)
    {
        // The desktop would just as well run a program that a "file:" address names.
        if (url.Split(':')[0].ToLowerInvariant() is not ("http" or "https" or "mailto"))
            Log.Warning($"Only pages and mail are opened, not \"{url}\".");
        else if (!SDL_OpenURL(url))
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    public void Crash(Exception exception)
    {
        // On the main thread the stage would catch it.
        var thread = new Thread(() => ExceptionDispatchInfo.Throw(exception));
        thread.Start();
        thread.Join();
    }

    private static unsafe IReadOnlyList<string> ReadLanguages()
    {
        // SDL puts LANG before LANGUAGE, and passes over LC_ALL and LC_MESSAGES.
        if (System.OperatingSystem.IsLinux() || System.OperatingSystem.IsFreeBSD())
            return LocaleVariables.Languages(Environment.GetEnvironmentVariable);

        using var locales = SDL_GetPreferredLocales();
        if (locales is null)
            return [];
        List<string> languages = [];
        for (int i = 0; i < locales.Count; i++)
        {
            string language = PtrToStringUTF8(locales[i].language) ?? "";
            languages.Add(PtrToStringUTF8(locales[i].country) is { } country ? $"{language}-{country}" : language);
        }
        return languages;
    }

    private string ReadOrMakeUniqueId()
    {
        string made = Guid.NewGuid().ToString("N");
        try
        {
            if (Guid.TryParse(folder.Read(UniqueIdFile), out var stored))
                return stored.ToString("N");
            folder.Replace(UniqueIdFile, Encoding.UTF8.GetBytes(made));
        }
        catch (IOException failure)
        {
            Log.Warning($"{UniqueIdFile} cannot be kept: {failure.Message}");
        }
        return made;
    }
}
