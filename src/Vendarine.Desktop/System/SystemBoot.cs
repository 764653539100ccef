using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32;

namespace Vendarine.Desktop;

/// <summary>The current start of the operating system. .NET's own timers stand still in a sleep, except on Windows.</summary>
internal static unsafe partial class SystemBoot
{
    private const int LinuxBootTimeClock = 7;
    private const int MacMonotonicClock = 6;
    private const string LinuxBootIdFile = "/proc/sys/kernel/random/boot_id";

    // Wine shows the host's root as this drive, and keeps no boot id of its own in the registry.
    private const string WineHostBootIdFile = @"Z:\proc\sys\kernel\random\boot_id";
    private const string WindowsBootIdKey =
        @"HKEY_LOCAL_MACHINE\SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters";

    /// <summary>Where the system does not tell, every launch counts as a new boot.</summary>
    public static string Id { get; } = ReadId() ?? Guid.NewGuid().ToString();

    /// <summary>Sleep included.</summary>
    public static TimeSpan Uptime()
    {
        if (OperatingSystem.IsWindows())
            return Stopwatch.GetElapsedTime(0);
        ReadClock(OperatingSystem.IsMacOS() ? MacMonotonicClock : LinuxBootTimeClock, out var time);
        return new TimeSpan(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick);
    }

    private static string? ReadId()
    {
        if (OperatingSystem.IsWindows())
        {
            return Registry.GetValue(WindowsBootIdKey, "BootId", null)?.ToString()
                ?? (IsWine() ? ReadFile(WineHostBootIdFile) : null);
        }
        if (!OperatingSystem.IsMacOS())
            return ReadFile(LinuxBootIdFile);

        nuint length = 64;
        byte* text = stackalloc byte[(int)length];
        return ReadKernelValue("kern.bootsessionuuid", text, ref length, null, 0) == 0
            ? Encoding.ASCII.GetString(text, (int)length).TrimEnd('\0')
            : null;
    }

    private static string? ReadFile(string path) => File.Exists(path) ? File.ReadAllText(path).Trim() : null;

    // Only Wine's own system library has this; on a real Windows a drive Z: may be anything.
    private static bool IsWine() =>
        NativeLibrary.TryLoad("ntdll.dll", out var system) && NativeLibrary.TryGetExport(system, "wine_get_version", out _);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out ClockReading time);

    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ReadKernelValue(string name, byte* value, ref nuint length, void* newValue, nuint newLength);

    private readonly record struct ClockReading(nint Seconds, nint Nanoseconds);
}
