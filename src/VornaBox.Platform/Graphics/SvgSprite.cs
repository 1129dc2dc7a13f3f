using System.Collections.Concurrent;

namespace VornaBox.Platform.Graphics;

/// <summary>An SVG file in one palette. The file is parsed when it is first needed.</summary>
internal sealed class SvgSprite(string name, Lazy<SvgDrawing> drawing, Dictionary<string, SKColor> palette) : Sprite(name)
{
    // Equal palettes must give the same sprite, or each would be baked anew.
    private readonly ConcurrentDictionary<string, SvgSprite> variants = [];

    public override Vector2 Size => drawing.Value.Size;

    public override Insets Slices => drawing.Value.Slices;

    public override void Draw(SKCanvas canvas) => drawing.Value.Draw(canvas, palette);

    public override Sprite With(params ReadOnlySpan<(string Slot, SKColor Color)> colors)
    {
        var changed = new Dictionary<string, SKColor>(palette);
        foreach (var (slot, color) in colors)
            changed[slot] = color;
        return variants.GetOrAdd(string.Concat(changed), _ => new SvgSprite(Name, drawing, changed));
    }
}
