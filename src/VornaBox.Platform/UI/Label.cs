using VornaBox.Platform.Graphics;
using VornaBox.Platform.Localization;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.Text;

namespace VornaBox.Platform.UI;

/// <summary>Rich text that takes the room it needs and shrinks or wraps when there is less.</summary>
public sealed class Label : Node
{
    private const float GradientLength = 260;
    private const float GradientSpeed = 110;

    private string text = "";
    private Func<string>? source;
    private TextLayout? layout;
    private Vector2 layoutRoom;
    private TextSprite? picture;
    private TextSprite? shown;
    private SKPaint? gradientPaint;

    public Label(TextStyle style, string text = "") => (Style, Text, Width, Height) = (style, text, Length.Hug, Length.Hug);

    /// <summary>Setting it ends a binding.</summary>
    public string Text
    {
        get => text;
        set
        {
            source = null;
            Change(ref text, value);
        }
    }

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    }

    public SKColor Color
    {
        get => Style.Color;
        set => Style = value == Style.Color ? Style : Style with { Color = value };
    }

    /// <summary>Breaks into lines before it shrinks.</summary>
    public bool Wrap { get; set; }

    /// <summary>Tags are just characters: for anything a player typed.</summary>
    public bool Plain { get; set; }

    /// <summary>Where the text sits in the label, and how its lines line up.</summary>
    public Vector2 Align
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Colours that flow through the letters; null for none.</summary>
    public IReadOnlyList<SKColor>? Gradient
    {
        get;
        set
        {
            gradientPaint = value == field ? gradientPaint : null;
            SetLook(ref field, value);
        }
    }

    protected internal override bool IsAnimated => Gradient is { Count: > 0 };

    /// <summary>The text as it fits the label now.</summary>
    public TextLayout Layout => LayOut(Bounds - Padding.Total);

    /// <summary>Shows what <paramref name="text"/> returns, and asks it again when the language changes.</summary>
    public Label Bind(Func<string> text)
    {
        source = text;
        Refresh();
        return this;
    }

    /// <summary>Binds the translation of a term.</summary>
    public Label Term(string term, params object[] values) =>
        Bind(() => values.Length == 0 ? Loc.Get(term) : Loc.Format(term, values));

    /// <summary>Wraps, with the lines aligned to the given side.</summary>
    public Label Wrapped(Vector2 align = default)
    {
        (Wrap, Align) = (true, align);
        return this;
    }

    public Label Aligned(Vector2 align)
    {
        Align = align;
        return this;
    }

    public Label Colored(SKColor color)
    {
        Color = color;
        return this;
    }

    /// <summary>Asks the binding again.</summary>
    public void Refresh()
    {
        if (source != null)
            Change(ref text, source());
    }

    /// <summary>The middle of the text block, from the label's centre.</summary>
    internal Vector2 BlockCenter(TextLayout block) => Padding.Shift + Align * (Extent - Padding.Total - block.Size);

    protected internal override void Paint(Painter painter)
    {
        var block = LayOut(Extent - Padding.Total);
        if (block.Glyphs.Count == 0)
            return;

        picture ??= new TextSprite(block);
        var center = BlockCenter(block);
        if (!painter.Sprite(picture, center, picture.Size, SKColors.White))
            return;
        if (shown != picture && shown != null)
            painter.Cache.Forget(shown);
        shown = picture;
        if (Gradient is { Count: > 0 })
            PaintGradient(painter, picture, center, Gradient);
    }

    protected override Vector2 MeasureContent(Vector2 room) => LayOut(room).Size;

    private TextLayout LayOut(Vector2 room)
    {
        // A layout holds for any room between its own size and the room it was made for.
        if (layout != null && room.X >= layout.Size.X - 1 && room.Y >= layout.Size.Y - 1
            && room.X <= layoutRoom.X + 1 && room.Y <= layoutRoom.Y + 1)
        {
            return layout;
        }

        var fitted = TextLayout.Fit(layout?.Glyphs ?? RichText.Parse(text, Style, Plain), Style, room, Wrap, Align.X);
        if (layout != null && layout.Size == fitted.Size && layout.Scale == fitted.Scale)
            layoutRoom = Vector2.Max(room, layoutRoom);
        else
            (layout, layoutRoom, picture) = (fitted, room, null);
        return layout;
    }

    private void PaintGradient(Painter painter, TextSprite letters, Vector2 center, IReadOnlyList<SKColor> colors)
    {
        gradientPaint ??= new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                default, new SKPoint(GradientLength, 0), [.. colors, colors[0]], SKShaderTileMode.Repeat),
        };
        var (canvas, alpha) = painter.Save();
        gradientPaint.Color = SKColors.White.WithAlpha((byte)(alpha * 255));
        canvas.Translate(center.X, -center.Y);
        letters.DrawLetters(canvas, gradientPaint, (float)(App.Stage.Time * GradientSpeed % GradientLength) * layout!.Scale);
        canvas.Restore();
    }

    private void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            layout = null;
        Set(ref field, value);
    }
}
