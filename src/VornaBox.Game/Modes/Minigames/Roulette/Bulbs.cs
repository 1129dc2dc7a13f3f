/*
 * Paints a row of 27 bulbs, one in three of them lit, and picks the lit ones from the stage time,
 * so it keeps no state between frames.
 */
namespace VornaBox.Modes.Minigames.Roulette;

/// <summary>A row of fairground lights that chase one another.</summary>
public sealed class Bulbs : Node
{
    private const int Count = 27;
    private const float StepsPerSecond = 7;

    public Bulbs() => Height = 44;

    protected override bool IsAnimated => true;

    protected override void Paint(Painter painter)
    {
        var (bulb, step) = (Art.Get("minigames/bulb"), (int)(App.Stage.Time * StepsPerSecond));
        for (var i = 0; i < Count; i++)
        {
            var center = new Vector2(((i + 0.5f) / Count - 0.5f) * Extent.X, 0);
            // Each step moves the light one bulb to the left: bulbs 0, 3, 6 are lit at step 0 and
            // 2, 5, 8 at step 1.
            var isLit = (i + step) % 3 == 0;
            painter.Stamp(bulb, new Vector2(Extent.Y), center, isLit ? 1 : 0.8f, 0, isLit ? SKColors.White : Palette.Grey);
        }
    }
}
