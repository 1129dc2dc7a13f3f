/*
 * Binds Skia to the window's OpenGL context and hands out a canvas over the window's own
 * framebuffer. Open makes the context and returns null on failure, after destroying what it had
 * made, so the caller can fall back. Each frame is one Begin, the drawing, and one Present.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace VornaBox.Desktop.Display;

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IScreen
{
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GRContext Gpu => gpu;

    /// <summary>Null where there is no usable OpenGL.</summary>
    public static GlScreen? Open(SDL_Window* window, bool vsync)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX answers junk for EGL's names.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // Applies to the current context, which SDL_GL_CreateContext has just made this one.
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);

        // Sprites have a bound of their own; this one is for vertex buffers and glyphs.
        gpu.SetResourceCacheLimit(6 << 20);
        return new GlScreen(window, context, gpu);
    }

    public SKCanvas Begin(int width, int height)
    {
        if (surface == null || target!.Width != width || target.Height != height)
        {
            ReleaseSurface();
            // Framebuffer 0 is the window itself. OpenGL counts its rows from the bottom, hence
            // the BottomLeft origin; with the other one the picture would be upside down.
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        // Skia queues its drawing, so it must be sent to OpenGL before the buffers are swapped.
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        // Skia frees its OpenGL objects here, which needs the context to exist still.
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
