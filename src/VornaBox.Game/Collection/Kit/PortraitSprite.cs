/*
 * Draws a figure without its carried parts, enlarged so that its bust square fills the model
 * space.
 */
using System.Numerics;
using SkiaSharp;
using VornaBox.Platform.Graphics;

namespace VornaBox.Collection.Kit;

/// <summary>The head and shoulders of a figure.</summary>
internal sealed class PortraitSprite(string name, Figure figure) : Sprite(name)
{
    public override Vector2 Size => new(Figure.Space.Width, Figure.Space.Height);

    public override bool IsIntricate => true;

    public override void Draw(SKCanvas canvas)
    {
        var bust = figure.Bust;
        canvas.Save();
        canvas.ClipRect(Figure.Space);
        // A bust 330 wide is enlarged about 1.94 times; a smaller head has a smaller bust and is
        // enlarged more.
        canvas.Scale(Size.X / bust.Width);
        canvas.Translate(-bust.Left, -bust.Top);
        figure.DrawEmptyHanded(canvas);
        canvas.Restore();
    }
}
