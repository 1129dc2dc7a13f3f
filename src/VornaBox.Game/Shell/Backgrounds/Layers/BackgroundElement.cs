namespace VornaBox.Shell.Backgrounds.Layers;

/// <summary>One rising panel: a loose row of floating shapes, main and in-between ones by turns.</summary>
public sealed class BackgroundElement : Component
{
    private const float Speed = 0.3f * Stage.WorldUnit;
    private const float Ceiling = 950;
    private const float ShapeSize = 116;
    private const float SwayDegrees = 22;
    private const float SwayLength = 130;

    /// <summary>Each shape's place across the screen, as a share of its width, and its height in the row.</summary>
    private static readonly (float Across, float Up)[] Spots = [(-0.36f, 40), (-0.14f, -30), (0.17f, -45), (0.37f, 25)];

    private readonly Image[] elements =
        [.. Spots.Select(spot => Picture(null, ShapeSize).On(new Vector2(spot.Across, 0), 0, spot.Up))];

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
        for (var i = 0; i < elements.Length; i++)
            elements[i].Rotation = SwayDegrees * MathF.Sin(Node.Position.Y / SwayLength + 2 * i);
        if (Node.Position.Y > Ceiling)
            OnEnemyOverFly.Raise(this);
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
