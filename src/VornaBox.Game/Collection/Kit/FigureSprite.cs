/*
 * Draws a figure so that the square chosen by the frame function fills the whole model space,
 * clipping what falls outside.
 */
using System.Numerics;
using SkiaSharp;
using VornaBox.Platform.Graphics;

namespace VornaBox.Collection.Kit;

/// <summary>A figure seen through a square window of the model space.</summary>
internal sealed class FigureSprite(string name, Figure figure, Func<Figure, SKRect> frame) : Sprite(name)
{
    public override Vector2 Size => new(Figure.Space.Width, Figure.Space.Height);

    public override void Draw(SKCanvas canvas)
    {
        var window = frame(figure);
        canvas.Save();
        canvas.ClipRect(Figure.Space);
        // A window 320 wide is enlarged twice; the translation below then counts in unscaled model
        // units.
        canvas.Scale(Size.X / window.Width);
        canvas.Translate(-window.Left, -window.Top);
        figure.Draw(canvas);
        canvas.Restore();
    }
}
