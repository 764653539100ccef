using SkiaSharp;

namespace Vendarine.Desktop;

/// <summary>Draws straight into the window's own pixels, and hands only the changed rectangles to the desktop.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private readonly SDL_Window* m_Window;
    private (nint Pixels, int Width, int Height) m_Wrapped;
    private SKSurface? m_Surface;
    private SDL_Surface* m_Converted;
    private bool m_IsExposed;

    public CpuSurface(SDL_Window* window)
    {
        m_Window = window;

        // These desktops take plain pixels. Without the hint SDL would send them through a texture, in software GL if need be.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public bool IsAccelerated => false;

    public void Present(Renderer renderer, Viewport viewport)
    {
        var window = SDL_GetWindowSurface(m_Window);
        if (window is null)
            return;
        if (m_Surface is null || m_Wrapped != (window->pixels, window->w, window->h))
            Wrap(window);
        if (m_IsExposed)
            renderer.InvalidateAll();
        m_IsExposed = false;

        viewport.PixelSize = new Vector2(window->w, window->h);
        var damage = renderer.Draw(m_Surface!.Canvas);
        if (damage.Count == 0)
            return;

        var rects = stackalloc SDL_Rect[damage.Count];
        for (int i = 0; i < damage.Count; i++)
        {
            var (x, y, width, height) = damage[i];
            rects[i] = new SDL_Rect { x = (int)x, y = (int)y, w = (int)width, h = (int)height };
            if (m_Converted is not null)
                SDL_BlitSurface(m_Converted, &rects[i], window, &rects[i]);
        }
        SDL_UpdateWindowSurfaceRects(m_Window, rects, damage.Count);
    }

    public void Expose() => m_IsExposed = true;

    public void Dispose()
    {
        m_Surface?.Dispose();
        SDL_DestroySurface(m_Converted);
        m_Converted = null;
    }

    public override string ToString() => "the processor";

    private void Wrap(SDL_Surface* window)
    {
        Dispose();
        m_Wrapped = (window->pixels, window->w, window->h);

        // A display with an unusual pixel format, such as a remote one of 16 bits, gets its picture by way of a copy.
        if (window->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            m_Converted = SDL_CreateSurface(window->w, window->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var target = m_Converted is null ? window : m_Converted;
        var format = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        m_Surface = SKSurface.Create(format, target->pixels, target->pitch);
        m_IsExposed = true;
    }
}
