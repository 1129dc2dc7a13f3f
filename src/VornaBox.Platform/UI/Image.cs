using VornaBox.Platform.Graphics;
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.UI;

/// <summary>How a picture meets a rectangle of another shape. A sliced sprite always stretches.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
    Tile,
}

/// <summary>Which way a partly filled image fills up.</summary>
public enum FillDirection
{
    Right,
    Clockwise,
}

/// <summary>A sprite, tinted or greyed at will.</summary>
public sealed class Image(Sprite? sprite = null) : Node
{
    private Sprite? shown;
    private (Sprite Tile, TiledSprite Area)? tiling;

    public Sprite? Sprite
    {
        get;
        set => SetLook(ref field, value);
    } = sprite;

    /// <summary>Multiplied into the picture: black gives a silhouette.</summary>
    public SKColor Color
    {
        get;
        set => SetLook(ref field, value);
    } = SKColors.White;

    public bool Grey
    {
        get;
        set => SetLook(ref field, value);
    }

    public ImageFit Fit
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>The share of the picture that is drawn, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => SetLook(ref field, value);
    } = 1;

    public FillDirection FillDirection { get; init; }

    public Image Tinted(SKColor color)
    {
        Color = color;
        return this;
    }

    protected internal override void Paint(Painter painter)
    {
        if (Sprite == null || FillAmount <= 0)
            return;

        var clipped = FillAmount < 1 ? ClipToFill(painter) : null;

        // A large picture takes a few frames to bake; the one before it stands in until then.
        if (Paint(painter, Sprite))
            shown = Sprite;
        else if (shown is { IsOpaque: true })
            Paint(painter, shown);
        clipped?.Restore();
    }

    /// <summary>
    /// The size that <paramref name="picture"/> would be drawn at here: in the node's fixed size where it has one, for a
    /// picture that is to be baked before it is shown.
    /// </summary>
    public Vector2 SizeOf(Sprite picture) =>
        SizeOf(picture, Width.IsFixed && Height.IsFixed ? new Vector2(Width.Units, Height.Units) : Extent);

    private Vector2 SizeOf(Sprite picture, Vector2 room)
    {
        var ratio = room / picture.Size;
        return (picture.Slices == default ? Fit : ImageFit.Stretch) switch
        {
            ImageFit.Contain => picture.Size * Math.Min(ratio.X, ratio.Y),
            ImageFit.Cover => picture.Size * Math.Max(ratio.X, ratio.Y),
            _ => room,
        };
    }

    private bool Paint(Painter painter, Sprite picture) => painter.Sprite(
        Fit == ImageFit.Tile ? Tiled(picture) : picture, Vector2.Zero, SizeOf(picture, Extent), Color, Grey);

    private TiledSprite Tiled(Sprite tile)
    {
        if (tiling?.Tile != tile || tiling.Value.Area.Size != Extent)
            tiling = (tile, new TiledSprite(tile, Extent));
        return tiling.Value.Area;
    }

    private SKCanvas ClipToFill(Painter painter)
    {
        var (canvas, _) = painter.Save();
        if (FillDirection == FillDirection.Right)
        {
            canvas.ClipRect(SKRect.Create(-Extent.X / 2, -Extent.Y / 2, Extent.X * FillAmount, Extent.Y));
            return canvas;
        }

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(0, 0);
        wedge.ArcTo(new SKRect(-Extent.X, -Extent.Y, Extent.X, Extent.Y), -90, 360 * FillAmount, false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
        return canvas;
    }
}
