/*
 * Turns the rings on or off with each background's hasRipples. The rings keep no state: each frame
 * works out their radius and opacity from the stage's time alone.
 */
namespace VornaBox.Shell.Backgrounds.Layers;

/// <summary>Thin rings that spread from the middle of the screen and fade.</summary>
public sealed class BackgroundRipples : BackgroundImage
{
    protected override void OnCreate()
    {
        // The base class subscribes Change; without this call the rings would stay hidden.
        base.OnCreate();
        Node.Hidden().Add(new Rings());
    }

    protected override void Change(BackgroundData data) => Node.Visible = data.hasRipples;

    /// <summary>Stroked rather than baked: a ring's picture would be a screenful of empty pixels.</summary>
    private sealed class Rings : Node
    {
        private const int Count = 3;
        private const float Seconds = 6;
        private const float FirstRadius = 160;
        private const float LastRadius = 900;
        private const float Thickness = 14;
        private const float Opacity = 0.2f;

        protected override bool IsAnimated => true;

        protected override void Paint(Painter painter)
        {
            var (canvas, alpha) = painter.Save();
            using var paint = new SKPaint { IsStroke = true, StrokeWidth = Thickness, IsAntialias = true };
            for (var ring = 0; ring < Count; ring++)
            {
                // Rings run a third of a cycle apart: at 3 seconds their ages are 0.5, 0.83 and
                // 0.17. The cast to double keeps ring / Count from rounding down to 0.
                var age = (float)((App.Stage.Time / Seconds + (double)ring / Count) % 1);
                // Fades in over the first fifth and is 0 at both ends, which hides the jump from
                // the last radius back to the first.
                paint.ColorF = new SKColorF(1, 1, 1, alpha * Opacity * Math.Min(age * 5, 1) * (1 - age));
                canvas.DrawCircle(0, 0, float.Lerp(FirstRadius, LastRadius, age), paint);
            }

            canvas.Restore();
        }
    }
}
