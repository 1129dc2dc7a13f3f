namespace VornaBox.Platform.Graphics.Atlas;

/// <summary>One texture of the atlas and what of it is taken.</summary>
internal sealed class AtlasPage(IPageTexture texture) : IDisposable
{
    private readonly ShelfPacker packer = new(texture.Image.Width);
    private readonly List<SKRectI> freed = [];

    public SKImage Image => texture.Image;

    public bool TryPlace(SKPixmap pixels, out SKPointI corner)
    {
        if (!packer.TryPlace(pixels.Width, pixels.Height, out corner))
            return false;
        texture.Write(pixels, corner);
        return true;
    }

    /// <summary>
    /// Gives an area back from the next frame on: a picture drawn earlier in this frame may still stand there, and the
    /// drawing is only carried out when the frame ends.
    /// </summary>
    public void Free(SKRectI area) => freed.Add(area);

    public void BeginFrame()
    {
        freed.ForEach(packer.Free);
        freed.Clear();
    }

    public void Dispose() => texture.Dispose();
}
