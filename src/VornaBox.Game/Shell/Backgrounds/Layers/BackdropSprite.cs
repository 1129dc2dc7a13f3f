namespace VornaBox.Shell.Backgrounds.Layers;

/// <summary>Everything of a background that stands still, flattened: its tinted picture or pattern under its overlay.</summary>
public sealed class BackdropSprite(BackgroundData data, bool isThumbnail = false) : Sprite($"backdrop/{data.key}")
{
    /// <summary>The area that a pattern repeats over. A thumbnail shows less of it, so that it can be made out.</summary>
    public override Vector2 Size => new Vector2(1920, 1080) / (isThumbnail ? 3 : 1);

    public override bool IsOpaque => true;

    public override void Draw(SKCanvas canvas)
    {
        DrawStretched(canvas, data.isSingle ? data.singleBackground! : new TiledSprite(data.background!, Size));
        if (data.bgColor != SKColors.White)
            canvas.DrawColor(data.bgColor, SKBlendMode.Modulate);
        if (data.hasOverlay)
            DrawStretched(canvas, InOwnColors(data.overlayBackground!));
    }

    /// <summary>An overlay lights and shades in the background's own hue; white and black would wash it out.</summary>
    private Sprite InOwnColors(Sprite overlay)
    {
        data.bgColor.ToHsv(out var hue, out var saturation, out _);
        return overlay.With(("glow", SKColor.FromHsv(hue, saturation * 0.6f, 100)), ("dusk", data.bgColor.Deep().Deep()));
    }

    private void DrawStretched(SKCanvas canvas, Sprite layer)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(Size.X / layer.Size.X, Size.Y / layer.Size.Y);
        layer.Draw(canvas);
    }
}
