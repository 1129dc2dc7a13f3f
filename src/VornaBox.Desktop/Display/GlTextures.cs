/*
 * Uploads pictures as textures and makes square atlas pages that can be rewritten in parts. Skia
 * has no part in filling a page, so NewPage and Page.Write call OpenGL directly and then have Skia
 * forget its cached state through Restored. The OpenGL context must be current on the calling
 * thread for all of this, the constructor included.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Graphics.Atlas;
using static SDL.SDL3;

namespace VornaBox.Desktop.Display;

/// <summary>Keeps pictures on the graphics card, and writes into atlas pages there directly.</summary>
internal sealed unsafe class GlTextures(GRContext gpu) : ITextureStore
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint Rgba8 = 0x8058;
    private const uint UnsignedByte = 0x1401;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint MinFilter = 0x2801;
    private const uint MagFilter = 0x2800;
    private const uint MaxLevel = 0x813D;
    private const int Linear = 0x2601;

    /// <summary>
    /// These pointers are looked up when the object is made, so a missing function throws from Load
    /// at once and not in the middle of a frame.
    /// </summary>
    private readonly delegate* unmanaged<int, uint*, void> genTextures = (delegate* unmanaged<int, uint*, void>)Load("glGenTextures");
    private readonly delegate* unmanaged<uint, uint, void> bindTexture = (delegate* unmanaged<uint, uint, void>)Load("glBindTexture");
    private readonly delegate* unmanaged<uint, uint, int, void> texParameter = (delegate* unmanaged<uint, uint, int, void>)Load("glTexParameteri");
    private readonly delegate* unmanaged<uint, int, void> pixelStore = (delegate* unmanaged<uint, int, void>)Load("glPixelStorei");

    private readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> texImage =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Load("glTexImage2D");

    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Load("glTexSubImage2D");

    /// <summary>
    /// Unbudgeted, so the texture does not count toward the cache limit set in GlScreen and lives
    /// until its image is disposed. If the upload yields null, the picture itself is returned and
    /// stays in main memory.
    /// </summary>
    public SKImage Keep(SKImage picture) => picture.ToTextureImage(gpu, mipmapped: false, budgeted: false) ?? picture;

    public IPageTexture NewPage(int side)
    {
        uint name;
        genTextures(1, &name);
        bindTexture(Texture2D, name);
        // The default minifying filter expects mipmaps, and a texture without them would be
        // incomplete. Linear filtering and a top level of 0 make the single level enough.
        texParameter(Texture2D, MinFilter, Linear);
        texParameter(Texture2D, MagFilter, Linear);
        texParameter(Texture2D, MaxLevel, 0);

        // Cleared, so that nothing from earlier use of this memory can ever show through. The zeros are the system's own
        // fresh pages: as an array of the collector's, they would be cleared by hand and then set off a full collection.
        var blank = NativeMemory.AllocZeroed((nuint)(4 * side * side));
        texImage(Texture2D, 0, (int)Rgba8, side, side, 0, Rgba, UnsignedByte, blank);
        NativeMemory.Free(blank);
        Restored();

        var texture = new GRBackendTexture(side, side, false, new GRGlTextureInfo(Texture2D, name, Rgba8));
        // Adoption passes the texture to the image, so disposing the image also deletes the
        // texture; nothing else here may delete it.
        return new Page(this, SKImage.FromAdoptedTexture(gpu, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888), name);
    }

    public SKSurface NewSurface(int width, int height, bool isOpaque) => SKSurface.Create(
        gpu, false, new SKImageInfo(width, height, SKColorType.Rgba8888, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul));

    private static nint Load(string name) =>
        SDL_GL_GetProcAddress(name) is var function and not 0 ? function : throw new InvalidOperationException($"{name} is missing");

    // Skia keeps its own record of what is bound, which these calls have changed behind its back.
    private void Restored() => gpu.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);

    /// <summary>
    /// One atlas page. It borrows the function pointers of the store that made it and owns the
    /// texture through its image.
    /// </summary>
    private sealed class Page(GlTextures gl, SKImage image, uint name) : IPageTexture
    {
        public SKImage Image => image;

        public void Write(SKPixmap pixels, SKPointI corner)
        {
            gl.bindTexture(Texture2D, name);
            gl.pixelStore(UnpackAlignment, 4);
            // The row length is counted in pixels, not bytes. A piece 100 pixels wide cut from a
            // pixmap 1024 wide has RowBytes of 4096, giving 1024, so each row starts at the right
            // place in the larger picture.
            gl.pixelStore(UnpackRowLength, pixels.RowBytes / 4);
            gl.texSubImage(Texture2D, 0, corner.X, corner.Y, pixels.Width, pixels.Height, Rgba, UnsignedByte,
                (void*)pixels.GetPixels());
            // Zero means that rows are as wide as the upload. Left at another value, it would skew
            // the next upload that expects tight rows, such as the one in NewPage.
            gl.pixelStore(UnpackRowLength, 0);
            gl.Restored();
        }

        public void Dispose() => image.Dispose();
    }
}
