/*
 * Lets Skia draw straight into the memory of an SDL surface, which Present then copies to the
 * window. Begin remakes both surfaces when the size changes, and they share one block of pixels.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace VornaBox.Desktop.Display;

/// <summary>Draws in main memory and copies each frame to the window: for machines without OpenGL.</summary>
internal sealed unsafe class RasterScreen(SDL_Window* window) : IScreen
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public GRContext? Gpu => null;

    public SKCanvas Begin(int width, int height)
    {
        if (surface == null || pixels->w != width || pixels->h != height)
        {
            Dispose();
            // XRGB8888 lies in little-endian memory as B, G, R and an unused byte, which matches
            // Skia's Bgra8888.
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        // The window surface is fetched anew each frame because resizing the window invalidates
        // the former one.
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface goes first, as it points into the other's pixels.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
