/*
 * Opens the SDL window and picks how it is drawn: through OpenGL if a context can be made,
 * otherwise in main memory. Both ways hide behind IScreen, so Draw has one path: fit the stage to
 * the window, paint it on the canvas from Begin, then present. A scene that is not yet on screen
 * may be held back while its pictures bake, with the previous one left visible. Everything here
 * relies on SDL's video subsystem, which the constructor starts and Dispose shuts down.
 */
using System.Numerics;
using SDL;
using SkiaSharp;
using VornaBox.Platform;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Scenes;
using static SDL.SDL3;

namespace VornaBox.Desktop.Display;

/// <summary>The native window and the painter that draws the stage into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconPixels = 128;
    private const int MostHeldFrames = 30;

    private static readonly TimeSpan BakingPerFrame = TimeSpan.FromMilliseconds(3);

    private readonly IScreen screen;
    private readonly Painter painter;
    /// <summary>
    /// The stage and scene name last put on screen by PresentNewScene. It starts with nulls, so the
    /// very first scene also counts as new.
    /// </summary>
    private (Stage?, string) shown;
    private int heldFrames;

    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow(int width, int height, bool vsync = true)
    {
        Heaps.KeepSmall();

        // Signals are the program's business, and without a display SDL would quietly draw to nowhere.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("start-display", "there is no display to open a window on");

        // SDL reads these attributes when it creates the window, so they must be set before
        // Create. The stencil size has to agree with the one GlScreen tells Skia.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlScreen.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = Create(width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null && GlScreen.Open(Handle, vsync) is { } gl)
        {
            screen = gl;
        }
        else
        {
            // The first window was made for OpenGL, so the fallback starts over with a plain one.
            // The hint keeps SDL from routing the window surface through the graphics card after
            // all.
            SDL_DestroyWindow(Handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = Create(width, height, 0);
            screen = Handle != null
                ? new RasterScreen(Handle)
                : throw new StartException("start-window", "the window cannot be opened: {0}", SDL_GetError());
        }

        SDL_SetWindowMinimumSize(Handle, 960, 540);
        painter = new Painter(new SpriteCache(screen.Gpu is { } gpu ? new GlTextures(gpu) : null) { Budget = BakingPerFrame });
    }

    public bool UsesOpenGL => screen.Gpu != null;

    public SpriteCache Cache => painter.Cache;

    public Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // At least 1 by 1, so that no surface of zero size is requested and the stage is not
            // resized to nothing.
            return new Vector2(Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal SDL_Window* Handle { get; }

    public void SetIcon(Sprite icon)
    {
        using var image = icon.Bake(IconPixels, IconPixels);
        // ABGR8888 names the bits of a 32-bit number from the top, which on a little-endian
        // machine puts the bytes in the order R, G, B, A that Rgba8888 writes.
        var surface = SDL_CreateSurface(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        var format = new SKImageInfo(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(format, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Draw(Stage stage)
    {
        var pixels = Pixels;
        // Rounding absorbs float error: a product of 1279.9999 still matches 1280, so Resize runs
        // when the size changes and not every frame.
        if (Vector2.Round(stage.Size * stage.PixelsPerUnit) != pixels)
            stage.Resize(pixels);
        painter.Draw(stage, screen.Begin((int)pixels.X, (int)pixels.Y));

        // The frame has been painted in either case; this decides whether it is shown. While the
        // cache bakes, 29 frames of a new scene are held back and the 30th is shown regardless, so
        // slow pictures cannot block it for good.
        if ((stage, stage.SceneName) == shown)
            screen.Present();
        else if (!Cache.IsBaking || ++heldFrames >= MostHeldFrames)
            PresentNewScene(stage);
    }

    public void Dispose()
    {
        // The order matters: the painter's pictures may live in the screen's GPU context, and the
        // screen draws to the window.
        painter.Dispose();
        screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static SDL_Window* Create(int width, int height, SDL_WindowFlags flags) =>
        SDL_CreateWindow("VornaBox", width, height,
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>The old scene stayed up until this one had all its pictures, and is now garbage.</summary>
    private void PresentNewScene(Stage stage)
    {
        (shown, heldFrames) = ((stage, stage.SceneName), 0);
        screen.Present();
        Log.Info($"Scene {stage.SceneName} is on screen");
        Heaps.Shrink();
    }
}
