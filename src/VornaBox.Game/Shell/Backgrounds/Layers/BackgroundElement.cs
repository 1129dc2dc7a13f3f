/*
 * Climbs at a steady speed while its four shapes sway, and raises OnEnemyOverFly once above the
 * ceiling; BackgroundCore then hides it and later sends it up again. The shapes are placed once
 * from the panel's number, and restyled whenever a background is announced.
 */
namespace VornaBox.Shell.Backgrounds.Layers;

/// <summary>One rising panel: a loose row of floating shapes, main and in-between ones by turns.</summary>
/// <param name="number">Scatters its shapes differently from those of the other panels.</param>
public sealed class BackgroundElement(int number) : Component
{
    private const float Speed = 0.3f * Stage.WorldUnit;
    private const float Ceiling = 950;
    private const int Lanes = 4;
    private const float ShapeSize = 116;
    private const float SwayDegrees = 22;
    private const float SwayLength = 130;

    private readonly Image[] elements = [.. Enumerable.Range(0, Lanes).Select(lane => Shape(lane, number))];

    /// <summary>A panel has left the top of the screen.</summary>
    public static Signal<BackgroundElement> OnEnemyOverFly { get; } = new();

    protected override void OnCreate()
    {
        Node.Add([.. elements]);
        Listen(BackgroundCore.OnUpdateBackground, ChangeColorSprite);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!Node.Visible)
            return;

        Node.Position += new Vector2(0, Speed * deltaTime);
        // The sway follows the height rather than a clock: one full swing takes 2π * 130, about
        // 817 units. Neighbours are 2 radians apart, so they don't tilt in unison.
        for (var i = 0; i < elements.Length; i++)
            elements[i].Rotation = SwayDegrees * MathF.Sin(Node.Position.Y / SwayLength + 2 * i);
        if (Node.Position.Y > Ceiling)
            OnEnemyOverFly.Raise(this);
    }

    private static Image Shape(int lane, int panel)
    {
        var turn = panel * 2.4f + lane * 0.9f;
        // Lane 0 of panel 0 gives 0.5 / 4 - 0.5 = -0.375 of the width. The sine shifts a shape by
        // at most 0.3 of a lane, so its centre stays inside its own.
        var across = (lane + 0.5f + 0.3f * MathF.Sin(turn)) / Lanes - 0.5f;
        return Picture(null, ShapeSize).On(new Vector2(across, 0), 0, 36 * MathF.Cos(2 * turn));
    }

    private void ChangeColorSprite(BackgroundData data)
    {
        foreach (var (index, image) in elements.Index())
        {
            (image.Sprite, image.Color, image.Scale) = index % 2 == 0
                ? (data.element, data.elColor, data.elScale)
                : (data.spaceElement, data.spaceElColor, data.spaceScale);
        }
    }
}
