/*
 * Turns SVG text into a picture model that can be repainted without parsing again. The constructor
 * replaces slot references before parsing, so the parser meets plain hex colours in their place.
 * Each draw resolves one colour per slot, swaps the markers in a copy of the model and plays that
 * onto the canvas. The fields are filled during construction and draws just read them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using ShimSkiaSharp.Editing;
using Svg.Skia;
using VornaBox.Platform.Content;
using Model = ShimSkiaSharp;

namespace VornaBox.Platform.Graphics;

/// <summary>
/// One SVG file, parsed once and drawn in any palette. Each <c>var(--slot, #default)</c> is parsed as a marker colour,
/// which drawing swaps for the slot's real one.
/// </summary>
internal sealed partial class SvgDrawing
{
    /// <summary>
    /// Red and green flag a marker and blue carries the slot's index, so the third slot found
    /// becomes #fe0102.
    /// </summary>
    private const byte MarkerRed = 0xFE;
    private const byte MarkerGreen = 0x01;

    private static readonly SKSvgSettings Settings = new();

    /// <summary>
    /// A slot's position is the index in its marker, so the order must hold once the text is
    /// marked.
    /// </summary>
    private readonly List<string> slots = [];
    private readonly Dictionary<string, SKColor> defaults = [];
    private readonly Model.SKPicture model;

    public SvgDrawing(string path)
    {
        try
        {
            var text = File.ReadAllText(path);
            using var svg = new SKSvg();
            svg.FromSvg(SlotPattern().Replace(text, Mark));
            model = svg.Model ?? throw new FormatException("it draws nothing");
            if (SlicePattern().Match(text) is { Success: true } slice)
            {
                // The pattern ensures four parts, but one like "1.2.3" still fails to parse and is
                // reported as a content error below.
                var edges = slice.Groups[1].Value.Split(' ').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray();
                Slices = new Insets(edges[0], edges[1], edges[2], edges[3]);
            }
        }
        catch (Exception error) when (error is XmlException or FormatException or IOException)
        {
            throw new ContentException(Yaml.ShortName(path), error.Message);
        }
    }

    public Vector2 Size => new(model.CullRect.Width, model.CullRect.Height);

    public Insets Slices { get; }

    public void Draw(SKCanvas canvas, IReadOnlyDictionary<string, SKColor> palette)
    {
        var colors = slots.Select(slot => Resolve(slot, palette)).ToArray();
        // Recolouring edits in place, so it needs a clone: otherwise the first palette would
        // overwrite the markers that later draws look for.
        var picture = colors.Length == 0 ? model : model.DeepClone();
        if (colors.Length > 0)
            picture.UpdatePaints(_ => true, paint => Recolor(paint, colors), EditMode.InPlace);

        // A renderer keeps a native copy of every path it has drawn for as long as the drawing lives, so one kept per
        // thread would come to hold all the art several times over. Sprites are baked on several threads at once.
        using var recorded = new SkiaModel(Settings).ToSKPicture(picture);
        canvas.DrawPicture(recorded);
    }

    private string Mark(Match match)
    {
        var slot = match.Groups[1].Value;
        // The first readable default for a slot wins over later ones.
        if (SlotColors.Parse(match.Groups[2].Value) is { } color)
            defaults.TryAdd(slot, color);
        if (!slots.Contains(slot))
            slots.Add(slot);
        return $"#{MarkerRed:x2}{MarkerGreen:x2}{slots.IndexOf(slot):x2}";
    }

    /// <summary>
    /// The palette comes first, then a tone suffix, then the file's default. With only "roof" in
    /// the palette, "roof-shade-light" resolves "roof", shades it, then lightens that. Each step
    /// shortens the name, so the recursion ends.
    /// </summary>
    private SKColor Resolve(string slot, IReadOnlyDictionary<string, SKColor> palette)
    {
        if (palette.TryGetValue(slot, out var color))
            return color;

        var dash = slot.LastIndexOf('-');
        return slot[(dash + 1)..] switch
        {
            "shade" when dash > 0 => Resolve(slot[..dash], palette).Shade(),
            "deep" when dash > 0 => Resolve(slot[..dash], palette).Deep(),
            "light" when dash > 0 => Resolve(slot[..dash], palette).Light(),
            _ => defaults.GetValueOrDefault(slot, SKColors.Magenta),
        };
    }

    private static void Recolor(Model.SKPaint paint, SKColor[] colors)
    {
        if (paint.Color is { } color)
            paint.Color = Swap(color);

        paint.Shader = paint.Shader switch
        {
            Model.ColorShader solid => solid with { Color = Swap(solid.Color) },
            Model.LinearGradientShader linear => linear with { Colors = SwapAll(linear.Colors) },
            Model.RadialGradientShader radial => radial with { Colors = SwapAll(radial.Colors) },
            Model.TwoPointConicalGradientShader conical => conical with { Colors = SwapAll(conical.Colors) },
            var other => other,
        };

        // Gradient stops are floats, so they are rounded to bytes before being compared with the
        // marker.
        Model.SKColorF[]? SwapAll(Model.SKColorF[]? stops) => stops?.Select(stop => (Model.SKColorF)Swap(Round(stop))).ToArray();

        Model.SKColor Swap(Model.SKColor marker)
        {
            // An index beyond the slots belongs to an ordinary colour of the art, which stays as
            // it is.
            if (marker is not { Red: MarkerRed, Green: MarkerGreen } || marker.Blue >= colors.Length)
                return marker;
            var real = colors[marker.Blue];
            // Opacities multiply, so the art's own transparency survives: 128 over 128 gives 64.
            return new Model.SKColor(real.Red, real.Green, real.Blue, (byte)(marker.Alpha * real.Alpha / 255));
        }
    }

    /// <summary>
    /// Adding a half keeps a marker's 254 from being truncated to 253 when the float falls just
    /// short.
    /// </summary>
    private static Model.SKColor Round(Model.SKColorF color) => new(
        (byte)(color.Red * 255 + 0.5f),
        (byte)(color.Green * 255 + 0.5f),
        (byte)(color.Blue * 255 + 0.5f),
        (byte)(color.Alpha * 255 + 0.5f));

    [GeneratedRegex(@"var\(--([\w-]+)\s*(?:,\s*(#\w+))?\)")]
    private static partial Regex SlotPattern();

    [GeneratedRegex(@"data-slice=""([\d.]+ [\d.]+ [\d.]+ [\d.]+)""")]
    private static partial Regex SlicePattern();
}
