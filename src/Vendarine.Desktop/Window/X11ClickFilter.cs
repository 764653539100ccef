using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vendarine.Desktop;

/// <summary>
/// Keeps one click from counting twice on X11. Many window managers hold a press back and then replay it, and SDL listens
/// both to that and to the mouse itself. A click so short that it is over before the replay, such as a tap on a touchpad,
/// then arrives twice, and would buy twice. Only the X server's own time stamp tells the echo from a second click.
/// </summary>
internal static unsafe class X11ClickFilter
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;
    private const uint LongestReplayMilliseconds = 5000;

    // SDL has one hook for the whole process.
    private static nuint s_PressedAt;
    private static nuint s_FinishedClickAt;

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

        // A press that is no newer than a click that has ended is an echo.
        if (cookie->Header.Kind == ButtonRelease)
            s_FinishedClickAt = s_PressedAt;
        else if (unchecked(s_FinishedClickAt - cookie->Data->Time) < LongestReplayMilliseconds)
            return false;
        else
            s_PressedAt = cookie->Data->Time;
        return true;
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
