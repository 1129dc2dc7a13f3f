/*
 * Reveals a fighter or a skin in two halves: a build-up with a black model and a light that
 * changes colour step by step, then a burst that shows the model in its own colours. Active picks
 * the skin and rarity and fills the caption; Opening reads both fields for its timing and colours,
 * so Active has to run first. Within the clip, Beat and Tremble run side by side, Droped switches
 * everything to its revealed look, and the stage then moves aside for the caption.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Collection.Rarities;
using VornaBox.Collection.Skins;

namespace VornaBox.Drop.Reveal.Panels;

/// <summary>A new fighter or skin: a silhouette in the dark, whose light climbs through the rarities until it breaks.</summary>
public sealed class SkirmerPanel() : ItemPanel(ItemType.skirmer)
{
    private static readonly Vector2 Aside = new(-440, 0);

    private readonly Shade background = new(SKColors.Transparent);
    private readonly Shade flash = new(SKColors.White);
    private readonly RevealLight light = new(1800);
    private readonly ModelDisplay model = new();
    private readonly Node stage = new();
    private readonly SkirmerCaption caption = new();
    private readonly Particles embers = new(Fx.Twinkle());
    private readonly Particles confetti = new(Fx.Confetti() with { Burst = 130, Speed = (1400, 4200), Life = (2, 3) });
    private Rarity rarity = null!;
    private Skin skin = null!;

    protected override string OpeningState => "DropSkirmer";

    /// <summary>
    /// A rarity that names a background gets it from Active, and Opening then fades the plain shade
    /// away to uncover it. Otherwise the shade stays opaque.
    /// </summary>
    private bool HasBackdrop => rarity.nameBackground != "";

    /// <summary>
    /// The base panel is set up for fighters only, so skins have to be let in here. Active relies
    /// on an item without a fighter carrying a skin.
    /// </summary>
    public override bool Takes(Item item) => base.Takes(item) || item.type == ItemType.skin;

    protected override Node Build()
    {
        stage.Add(light, model.Size(880));
        return Group(
            background,
            embers.Size(Fill),
            confetti.Size(1800, 0).At(Anchor.Bottom),
            stage,
            caption.Size(860, 780).On(Anchor.Center, 470, 60),
            flash);
    }

    protected override void Active(Item item)
    {
        if (item.skirmer is { } fighter)
        {
            (skin, rarity) = (fighter.DefaultSkin, fighter.rarity);
            caption.Show(fighter);
        }
        else
        {
            (skin, rarity) = (item.skin!, GameContent.Get<RarityTable>().skinRarity);
            caption.Show(skin, rarity);
        }

        if (HasBackdrop)
            SetBackground(rarity.nameBackground);
        light.Blur.Scale = rarity.blurSize;
        model.Initialize(skin);
        App.Audio.Play("enemy_char_respawn_01");
    }

    protected override Tween Opening()
    {
        (background.Color, background.Alpha) = (Palette.Dim.WithAlpha(255), 1);
        (stage.Position, flash.Alpha, model.modelImage.Color) = (Vector2.Zero, 0, SKColors.Black);
        App.Audio.Play("reveal_buildup");
        // The beats share the build-up time equally, so that they end together with Tremble: 2
        // seconds over 4 rarities gives 0.5 seconds each. Droped is a plain call and not a Cue,
        // because it sets the final look and must also run when the clip is skipped.
        var ladder = Ladder();
        return Tween.Sequence(
            Tween.Together(Tween.Sequence([.. ladder.Select(step => Beat(step, rarity.buildUp / ladder.Count))]), Tremble()),
            Tween.Call(Droped),
            Tween.Together(
                model.PopFrom(1.25f, 0.4f),
                background.FadeTo(HasBackdrop ? 0 : 1, 0.4f, Ease.InQuad)),
            Tween.Together(stage.MoveTo(Aside, 0.35f, Ease.OutBack), caption.Enter()));
    }

    /// <summary>The rarities that the light passes through, ending with this one.</summary>
    private List<Rarity> Ladder() =>
        [.. GameContent.Get<RarityTable>().iRarity.Where(lower => lower.chance > 0 && lower.type < rarity.type), rarity];

    /// <summary>
    /// Tint comes before Shock because it replaces the effect that the sparks then play. The ember
    /// rate grows with the rarity's number: 2 gives 30 + 36 = 66.
    /// </summary>
    private Tween Beat(Rarity step, float seconds) => Tween.Sequence(
        Cue(() =>
        {
            var color = step.portraitColor;
            light.Tint(color, color);
            light.Shock();
            var rate = 30 + 18 * (int)step.type;
            embers.Effect = Fx.Twinkle(color) with { Rate = rate, Direction = (85, 95), Speed = (500, 1300) };
            embers.Play();
            App.Audio.Play("whoosh");
        }),
        Tween.Value(1.3f, 0.85f, seconds, size => light.Node.Scale = new Vector2(size)));

    /// <summary>The silhouette comes closer and shakes ever harder; the rarer it is, the worse it gets.</summary>
    private Tween Tremble() => Tween.Value(0, 1, rarity.buildUp, t =>
    {
        // The shake grows with the square of the time: for a rarity numbered 2 it is 3 halfway and
        // nears 12 at the end.
        var shake = t * t * (6 + 3 * (int)rarity.type);
        // With linear easing, t times buildUp is the seconds gone by, so the first growth to 0.62
        // takes a quarter of a second whatever the build-up length. The slow part adds 0.3, which
        // ends at 0.92.
        model.Node.Scale = new Vector2(0.62f * Ease.OutBack(Math.Min(1, t * rarity.buildUp * 4)) + 0.3f * t);
        model.Node.Position = t < 1 ? shake * new Vector2(MathF.Sin(t * 170), MathF.Cos(t * 131)) : Vector2.Zero;
    }, Ease.Linear);

    /// <summary>
    /// Undoes what the build-up left behind: the black model, the shrunken light and the running
    /// embers. The new tint has to precede Flare, whose sparks use it.
    /// </summary>
    private void Droped()
    {
        (background.Color, model.modelImage.Color, light.Node.Scale) = (rarity.dropBackground, SKColors.White, Vector2.One);
        embers.Stop();
        light.Tint(rarity.dropRotateEffecrt, rarity.dropBlur);
        Play(Tween.Together(light.Flare(), Tween.Value(0.9f, 0, 0.4f, alpha => flash.Alpha = alpha)));
        if (rarity.hasParticle)
            confetti.Play();
        App.Audio.Play(rarity.audioClip);
        skin.PlayVoice();
    }
}
