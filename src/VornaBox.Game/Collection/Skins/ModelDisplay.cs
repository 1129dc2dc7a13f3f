using VornaBox.Collection.Kit;

namespace VornaBox.Collection.Skins;

/// <summary>A skin's model, breathing over its shadow. It fills the largest square that fits its node.</summary>
public class ModelDisplay : Component
{
    /// <summary>Where every model's feet are, as a fraction of its side from the centre.</summary>
    private static readonly Vector2 Feet = new(0, -0.4375f);

    private readonly Image shadow = new(Fx.Shadow);
    private float phase;

    public Image modelImage { get; } = new() { Pivot = Feet };

    public bool HasShadow { get; init; } = true;

    public bool Breathes { get; set; } = true;

    public static ModelDisplay Of(Skin skin)
    {
        var model = new ModelDisplay();
        model.Initialize(skin);
        return model;
    }

    public void Initialize(Skin skin) => (modelImage.Sprite, phase) = (skin.Model, skin.ID);

    protected override void OnCreate()
    {
        var figure = Node.Insert(0, new Emblem());
        if (HasShadow)
            figure.Layer(shadow, new Vector2(0.52f, 0.13f), Feet);
        figure.Layer(modelImage, Vector2.One);
    }

    protected override void OnUpdate(float deltaTime)
    {
        var breath = Breathes ? MathF.Sin(phase += 2.6f * deltaTime) : 0;
        modelImage.Scale = new Vector2(1 - 0.008f * breath, 1 + 0.016f * breath);
        if (modelImage.Sprite is ModelSprite model)
            shadow.Position = new Vector2(model.Sidestep * modelImage.Bounds.X, 0);
    }
}
