namespace VornaBox.Platform.Graphics;

/// <summary>A pattern repeated over an area, baked as one picture.</summary>
public sealed class TiledSprite(Sprite tile, Vector2 size) : Sprite(tile.Name)
{
    public override Vector2 Size => size;

    public override void Draw(SKCanvas canvas)
    {
        // A tile baked to whole pixels repeats without seams.
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(tile.Size * canvas.TotalMatrix.ScaleX));
        using var image = tile.Bake((int)pixels.X, (int)pixels.Y);
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat,
            SKMatrix.CreateScale(1 / canvas.TotalMatrix.ScaleX, 1 / canvas.TotalMatrix.ScaleY));
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, size.X, size.Y, paint);
    }
}
