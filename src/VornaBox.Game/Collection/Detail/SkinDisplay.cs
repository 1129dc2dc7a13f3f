/*
 * Stages the fighter's model on a podium and announces the skin it wears. ShowSkin is the shared
 * path, taken from Initialize with the current skin and from Dress with one picked in the
 * wardrobe. The pop of a new skin and the hop of Jump both go through Move, which lets one run at
 * a time.
 */
using VornaBox.Collection.Skins;
using VornaBox.Drop.Reveal;

namespace VornaBox.Collection.Detail;

/// <summary>The fighter on a podium in the light of its rarity, with the button of its wardrobe.</summary>
public sealed class SkinDisplay : SubDisplay
{
    /// <summary>
    /// Used for the layout and as the place where Jump lands, so the model returns to where it
    /// stood. The hop peaks at 140 + 90 = 230.
    /// </summary>
    private static readonly Vector2 Standing = new(0, 140);

    private readonly ModelDisplay model = new();
    private readonly Wardrobe wardrobeButton = new();
    private readonly RotateEffect rays = new();
    private readonly Image podium = new();
    private Tween? move;

    /// <summary>The skin on the screen changed.</summary>
    public static Signal<Skin> OnUpdateSkin { get; } = new();

    /// <summary>A hop of joy.</summary>
    public void Jump() => Move(Tween.Sequence(
        model.ScaleTo(new Vector2(1.1f, 0.86f), 0.08f),
        Tween.Together(model.ScaleTo(1, 0.18f), model.MoveTo(Standing + new Vector2(0, 90), 0.18f)),
        model.MoveTo(Standing, 0.16f, Ease.InQuad)));

    protected override void Build()
    {
        // Scaling works from the feet, so they stay on the podium while Jump squashes the model.
        model.Node.Pivot = Anchor.Bottom;
        Node.Add(
            rays.Size(1040).On(Anchor.Center, 0, 40),
            podium.Size(560, 170).At(Anchor.Bottom, 0, 84),
            model.Size(740).At(Anchor.Bottom, Standing.X, Standing.Y),
            wardrobeButton.At(Anchor.BottomRight, -34));
    }

    protected override void Initialize()
    {
        rays.Rays.Color = skirmer.rarity.portraitColor.Light();
        podium.Sprite = Art.Get("cards/podium").With(("main", skirmer.Unlocked ? skirmer.rarity.portraitColor : Palette.Grey));
        wardrobeButton.Initialize(skirmer, Dress);
        ShowSkin(skirmer.GetCurrentSkin());
    }

    private void Dress(Skin skin)
    {
        ShowSkin(skin);
        // The main menu has to redraw only if this fighter is the one it shows.
        if (skirmer.Selected)
            MainSkin.OnUpdate.Raise();
    }

    private void ShowSkin(Skin skin)
    {
        OnUpdateSkin.Raise(skin);
        model.Initialize(skin);
        Move(model.PopFrom(0.8f, 0.35f));
    }

    private void Move(Tween next)
    {
        // Brings the last move to its end first, so a quick second one does not start from a
        // half-squashed model.
        move?.Finish();
        move = Play(next);
    }
}
