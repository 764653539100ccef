namespace Quellory.Platform;

/// <summary>A device for runs without a window. Its time passes only when told to, and its ways out are only recorded.</summary>
public sealed class VirtualDevice : IDevice
{
    private int m_Boots;

    /// <summary>Setting it is the player moving the device's clock; <see cref="Advance"/> is time passing.</summary>
    public DateTime UtcNow { get; set => field = DateTime.SpecifyKind(value, DateTimeKind.Utc); } = new(2030, 6, 3, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Setting it is the device travelling, or the player choosing another zone: no time passes.</summary>
    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>The time that the device shows. Setting it moves the device's clock to show that time in its zone.</summary>
    public DateTime LocalNow { get => this.ToLocal(UtcNow); set => UtcNow = this.ToInstant(value); }

    public TimeSpan Uptime { get; private set; } = TimeSpan.FromHours(1);
    public string BootId { get; private set; } = "boot-0";
    public int RandomSeed { get; set; } = 1;
    public bool IsDevelopmentBuild { get; set; }
    public bool IsNetworkReachable { get; set; } = true;
    public string AppVersion { get; set; } = "1.0.0";
    public string Model => "Virtual device";
    public string OperatingSystem => "Virtual system";
    public string UniqueId => "0123456789abcdef0123456789abcdef";
    public IReadOnlyList<string> Languages { get; set; } = ["en-US"];

    public List<string> OpenedUrls { get; } = [];
    public List<Exception> Crashes { get; } = [];

    public void Advance(TimeSpan time)
    {
        UtcNow += time;
        Uptime += time;
    }

    public void Reboot()
    {
        Uptime = TimeSpan.Zero;
        BootId = $"boot-{++m_Boots}";
    }

    /// <summary>Its zone is always the one that was set last.</summary>
    public void RefreshTimeZone() { }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Crash(Exception exception) => Crashes.Add(exception);
}
