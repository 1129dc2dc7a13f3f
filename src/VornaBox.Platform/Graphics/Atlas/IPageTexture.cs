namespace VornaBox.Platform.Graphics.Atlas;

/// <summary>A square texture, blank at first, that many small pictures are copied into.</summary>
public interface IPageTexture : IDisposable
{
    SKImage Image { get; }

    /// <summary>Copies pixels in with their top left corner at the given pixel.</summary>
    void Write(SKPixmap pixels, SKPointI corner);
}
