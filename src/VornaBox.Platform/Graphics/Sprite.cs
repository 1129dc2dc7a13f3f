namespace VornaBox.Platform.Graphics;

/// <summary>A picture that can be drawn at any size. It never changes, so what is baked from it can be cached.</summary>
public abstract class Sprite(string name)
{
    public string Name { get; } = name;

    /// <summary>The size of the sprite's own coordinate space.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is stretched as a frame.</summary>
    public virtual Insets Slices => default;

    /// <summary>Covers its whole rectangle, so drawing it needs no blending.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>Takes too long to bake within a frame, whatever its size.</summary>
    public virtual bool IsIntricate => false;

    /// <summary>Draws from (0, 0) to <see cref="Size"/>, y down.</summary>
    public abstract void Draw(SKCanvas canvas);

    /// <summary>The same picture with other colours in its palette slots.</summary>
    public virtual Sprite With(params ReadOnlySpan<(string Slot, SKColor Color)> colors) => this;

    /// <summary>Rasterises the sprite, stretched to the given pixel size.</summary>
    public virtual SKImage Bake(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / Size.X, height / Size.Y);
            Draw(canvas);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public override string ToString() => Name;
}
