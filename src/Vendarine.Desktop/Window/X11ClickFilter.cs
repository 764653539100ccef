using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vendarine.Desktop;

/// <summary>
/// Keeps one click from counting twice, or not at all, on X11. SDL hears the left button both from the desktop's pointer
/// and from the device that moves it, and takes both; but for the click that gives the window the focus, it does not take
/// the device's own. Only the pointer's copy, which comes for every click, short or long, focused or not, is let through.
/// </summary>
internal static unsafe class X11ClickFilter
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    public static void Install() => SDL_SetX11EventHook(&Admits, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admits(nint unused, nint xEvent)
    {
        var cookie = (EventCookie*)xEvent;
        if (cookie->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || cookie->Data is null
            || cookie->Data->Button != LeftButton)
        {
            return true;
        }

        // The desktop's pointer reports an event for the device that was its source; the device reports for itself.
        return cookie->Data->Device != cookie->Data->Source;
    }

    // The beginnings of XGenericEventCookie and XIDeviceEvent.
    private readonly record struct EventHeader(int Type, nuint Serial, int WasSent, nint Display, int Extension, int Kind);

    private readonly record struct DeviceEvent(EventHeader Header, nuint Time, int Device, int Source, int Button);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct EventCookie
    {
        public readonly EventHeader Header;
        public readonly uint Cookie;
        public readonly DeviceEvent* Data;
    }
}
