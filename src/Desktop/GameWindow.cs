/*
 * Opens an SDL window with an OpenGL 3.3 core context and lets Skia draw straight into its
 * framebuffer. A missing display or context comes out of the constructor as a DisplayException.
 * Each frame is a pair of calls: BeginFrame hands out the canvas, rebuilding the surface if the
 * pixel size has changed, and Present sends the picture to the screen. Size counts desktop units
 * and PixelSize real pixels; ToPixels leads from the first to the second.
 */
using System.Numerics;
using SkiaSharp;

namespace SkilletStreet.Desktop;

/// <summary>A native window with a canvas on the graphics card. It starts hidden.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    private readonly SDL_GLContextState* context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GameWindow(string title, WindowSize size, bool verticalSync = true)
    {
        NativeHeap.KeepSmall();

        // With XInput2, a window manager delivers quick clicks twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("there is no display");
        // SDL can start on these drivers with nothing to show a picture on, so a successful
        // SDL_Init is not enough.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException("The game cannot start: there is no display.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        Handle = SDL_CreateWindow(title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle is null || (context = SDL_GL_CreateContext(Handle)) is null)
            throw Failure("OpenGL 3.3 is not available");

        SDL_SetWindowMinimumSize(Handle, 640, 360);
        int interval;
        // True only if the driver took the interval and reports a nonzero one back. With
        // verticalSync false the interval is 0, so this is false and FramePacer paces by the
        // refresh rate from the start.
        SyncAccepted = SDL_GL_SetSwapInterval(verticalSync ? 1 : 0) && SDL_GL_GetSwapInterval(&interval) && interval != 0;

        // GLX hands out a pointer for any name at all, and Skia would call the EGL ones.
        using var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        Gpu = GRContext.CreateGl(gl) ?? throw Failure("OpenGL 3.3 is not available");
    }

    public GRContext Gpu { get; }

    /// <summary>The driver took the request for vertical sync. Some take it and present at once all the same.</summary>
    public bool SyncAccepted { get; }

    /// <summary>Frames a second of the display that the window is on; 60 where it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            // Asked anew each time, so it follows the window to another display. The fallback also
            // keeps FramePacer from dividing by zero.
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    /// <summary>In the desktop's own units, which on a dense screen are larger than pixels.</summary>
    public WindowSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new WindowSize(width, height);
        }
        set => SDL_SetWindowSize(Handle, value.Width, value.Height);
    }

    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // A side reported as 0 becomes 1, so neither the viewport nor the Skia surface gets an
            // empty size.
            return new WindowSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public bool Fullscreen
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    internal SDL_Window* Handle { get; }

    public void Show()
    {
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(Handle);
        // Gives the pending size, position and full-screen requests time to settle, so that the
        // first frame measures the window as it will be.
        SDL_SyncWindow(Handle);
    }

    public Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);

    public void SetIcon(SKImage image)
    {
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        // ABGR names the order within a 32-bit word, which on a little-endian machine is the
        // bitmap's R, G, B, A byte order. The surface borrows the bitmap's memory, so the bitmap
        // has to outlive it.
        var icon = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public SKCanvas BeginFrame()
    {
        var (width, height) = PixelSize;
        if (surface is null || target!.Width != width || target.Height != height)
        {
            ReleaseSurface();
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence
            // the origin.
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        Gpu.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        // Innermost first: the surface needs the Skia context, that needs the OpenGL context, and
        // that needs the window.
        ReleaseSurface();
        Gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static DisplayException Failure(string problem) => new($"The game cannot start: {problem} ({SDL_GetError()}).");

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
