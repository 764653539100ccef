using SkiaSharp;

namespace Vendarine.Desktop;

/// <summary>
/// Draws through OpenGL. A window's buffer is undefined after every swap, so the picture is kept in a texture, where
/// only the changes need drawing, and copied to the window whole.
/// </summary>
internal sealed unsafe class GpuSurface : IWindowSurface
{
    private const uint GlRenderer = 0x1F01;

    private static readonly string[] s_SoftwareDrivers =
        ["llvmpipe", "softpipe", "swrast", "software", "GDI Generic", "Basic Render"];
    private static readonly string[] s_LinuxDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Gl;
    private readonly GRContext m_Context;
    private readonly string m_Driver;
    private readonly SKPaint m_Copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? m_Picture;
    private SKSurface? m_Screen;
    private SKSizeI m_Size;
    private bool? m_WaitsForVerticalSync;
    private bool m_IsExposed;

    private GpuSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context, string driver)
    {
        m_Window = window;
        m_Gl = gl;
        m_Context = context;
        m_Driver = driver;
    }

    /// <summary>False where there is plainly no card. Loading a software driver just to turn it down costs time and memory.</summary>
    public static bool IsWorthTrying => !OperatingSystem.IsLinux() || s_LinuxDevices.Any(Path.Exists);

    public bool IsAccelerated => true;

    /// <param name="window">Made for OpenGL; null when that failed.</param>
    /// <param name="refusal">Why the result is null.</param>
    public static GpuSurface? TryCreate(SDL_Window* window, bool acceptsSoftware, out string refusal)
    {
        var gl = window is null ? null : SDL_GL_CreateContext(window);
        if (gl is null)
        {
            refusal = $"OpenGL cannot be started ({SDL_GetError()}).";
            return null;
        }

        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        string driver = PtrToStringUTF8(getString(GlRenderer)) ?? "";
        bool isSoftware = s_SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        refusal = $"the OpenGL driver \"{driver}\" is not good enough.";
        if (acceptsSoftware || !isSoftware)
        {
            // GLX has an address for any name at all, so it must not be asked whether this is EGL.
            using var functions = GRGlInterface.Create(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
            if (functions is not null && GRContext.CreateGl(functions) is { } context)
                return new GpuSurface(window, gl, context, driver);
        }
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Present(Renderer renderer, Viewport viewport)
    {
        SKSizeI size = new((int)viewport.PixelSize.X, (int)viewport.PixelSize.Y);
        if (size != m_Size)
        {
            Resize(size);
            renderer.InvalidateAll();
        }
        if (m_Picture is null || m_Screen is null || (renderer.Draw(m_Picture.Canvas).Count == 0 && !m_IsExposed))
            return;
        m_IsExposed = false;

        if (m_WaitsForVerticalSync != viewport.WaitsForVerticalSync)
            SDL_GL_SetSwapInterval(viewport.WaitsForVerticalSync ? 1 : 0);
        m_WaitsForVerticalSync = viewport.WaitsForVerticalSync;

        m_Picture.Draw(m_Screen.Canvas, 0, 0, m_Copy);
        m_Context.Flush(submit: true);
        SDL_GL_SwapWindow(m_Window);
    }

    public void Expose() => m_IsExposed = true;

    public void Dispose()
    {
        m_Picture?.Dispose();
        m_Screen?.Dispose();
        m_Copy.Dispose();
        m_Context.AbandonContext(releaseResources: true);
        m_Context.Dispose();
        SDL_GL_DestroyContext(m_Gl);
    }

    public override string ToString() => $"OpenGL ({m_Driver})";

    private void Resize(SKSizeI size)
    {
        m_Picture?.Dispose();
        m_Screen?.Dispose();
        m_Size = size;

        const SKColorType Format = SKColorType.Rgba8888;
        var buffer = new GRGlFramebufferInfo(fboId: 0, Format.ToGlSizedFormat());
        using var window = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 0, buffer);
        m_Screen = SKSurface.Create(m_Context, window, GRSurfaceOrigin.BottomLeft, Format);
        m_Picture = SKSurface.Create(m_Context, budgeted: false, new SKImageInfo(size.Width, size.Height, Format));
    }
}
