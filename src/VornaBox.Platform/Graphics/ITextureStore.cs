using VornaBox.Platform.Graphics.Atlas;

namespace VornaBox.Platform.Graphics;

/// <summary>Where baked pictures are kept to be drawn from: the graphics card, or plain memory.</summary>
public interface ITextureStore
{
    /// <summary>A raster picture as it is best drawn; the raster picture is then the caller's to free.</summary>
    SKImage Keep(SKImage picture);

    /// <summary>A blank square for small pictures to share.</summary>
    IPageTexture NewPage(int side);

    /// <summary>A canvas to draw a picture on, opaque or clear.</summary>
    SKSurface NewSurface(int width, int height, bool isOpaque);
}

/// <summary>Keeps pictures as they are baked, for drawing without a graphics card.</summary>
internal sealed class RasterTextures : ITextureStore
{
    public SKImage Keep(SKImage picture) => picture;

    public IPageTexture NewPage(int side) => new RasterPage(side);

    public SKSurface NewSurface(int width, int height, bool isOpaque) => SKSurface.Create(
        new SKImageInfo(width, height, SKColorType.Rgba8888, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
}
