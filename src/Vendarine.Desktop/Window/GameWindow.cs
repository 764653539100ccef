using System.Runtime.InteropServices;

namespace Vendarine.Desktop;

/// <summary>The native window, with the surface that suits the machine.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    /// <summary>
    /// How the desktop knows the window: its menu entry and icon beside the Linux build are named after it, and so a dock
    /// finds the game's name and icon.
    /// </summary>
    private const string AppId = "com.quellory.Vendarine";

    // Of the display's usable height; the rest is for the title bar and a margin.
    private const float HeightShare = 0.9f;
    private const float LeastScale = 0.25f;

    private bool m_IsLeftToTheEnd;

    /// <exception cref="StartupException">There is no display, or not the surface that the settings ask for.</exception>
    public GameWindow(DisplaySettings settings, ILogSink log)
    {
        StartVideo();
        var size = OpeningSize(settings);
        if (settings.Surface == SurfaceKind.Gpu || (settings.Surface == SurfaceKind.Auto && GpuSurface.IsWorthTrying))
        {
            Handle = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            Surface = GpuSurface.TryCreate(Handle, acceptsSoftware: settings.Surface == SurfaceKind.Gpu, out string refusal)!;
            if (Surface is null && settings.Surface == SurfaceKind.Gpu)
                throw new StartupException($"{SettingsFile.Name} asks for the \"gpu\" surface, but {refusal}");
            if (Surface is null)
            {
                log.Write(LogLevel.Info, $"The graphics card is not used: {refusal}");
                SDL_DestroyWindow(Handle);
            }
        }
        if (Surface is null)
        {
            Handle = Create(size, 0);
            Surface = Handle is not null ? new CpuSurface(Handle) : throw new StartupException($"No window: {SDL_GetError()}");
        }

        var least = GameContent.CanvasSize * LeastScale;
        SDL_SetWindowMinimumSize(Handle, (int)least.X, (int)least.Y);
        log.Write(LogLevel.Info, $"Version {DesktopDevice.Version} on {SDL_GetCurrentVideoDriver()}, drawn by {Surface}.");
    }

    public SDL_Window* Handle { get; }

    public IWindowSurface Surface { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    /// <summary>The icon's pixels, for <see cref="SetIcon"/>. May be called from any thread.</summary>
    public static Color[] DrawIcon() =>
        new Sprite("app-icon", () => ContentFiles.ReadText("art/brand/app-icon.svg")).ReadPixels(IconSize, IconSize);

    /// <summary>Starts SDL's video on the display that suits the desktop. False when there is none to open.</summary>
    public static bool TryStartVideo()
    {
        SDL_SetAppMetadata(GameContent.Title, DesktopDevice.Version, AppId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to choose, SDL would settle for a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The window stays hidden until there is something to see in it.</summary>
    public void Show()
    {
        SDL_ShowWindow(Handle);
        Surface.Expose();
    }

    public void SetIcon(Color[] pixels)
    {
        byte[] bytes = new byte[pixels.Length * 4];
        var channels = MemoryMarshal.Cast<Color, float>(pixels);
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = byte.CreateSaturating(MathF.Round(channels[i] * byte.MaxValue));
        fixed (byte* first = bytes)
        {
            var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, (nint)first, IconSize * 4);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Pointer events count in the desktop's units, which on a dense display are larger than pixels.</summary>
    public Vector2 ToPixel(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);

    /// <summary>
    /// For a box that is left up as the game ends. It holds the display, so that taking the window down would wait for it
    /// for good: the window and SDL are left to the end of the process.
    /// </summary>
    public void LeaveToTheEnd() => m_IsLeftToTheEnd = true;

    public void Dispose()
    {
        if (m_IsLeftToTheEnd)
            return;
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        if (!TryStartVideo())
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
        if (SDL_GetCurrentVideoDriver() == "x11")
            X11ClickFilter.Install();
    }

    private static Vector2 OpeningSize(DisplaySettings settings)
    {
        var display = SDL_GetPrimaryDisplay();
        float natural = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        float fitting = SDL_GetDisplayUsableBounds(display, &usable) ? usable.h * HeightShare / GameContent.CanvasSize.Y : natural;
        float scale = (float?)settings.Scale * natural ?? Math.Min(natural, fitting);

        // The height follows the rounded width, so that the canvas fills the window to the pixel.
        float width = MathF.Floor(GameContent.CanvasSize.X * scale);
        return Vector2.Round(GameContent.CanvasSize * width / GameContent.CanvasSize.X);
    }

    private static SDL_Window* Create(Vector2 size, SDL_WindowFlags flags) => SDL_CreateWindow(
        GameContent.Title,
        (int)size.X,
        (int)size.Y,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
}
