/*
 * Shows the premium track's figures one at a time, above the purchase button and the token slider.
 * OnCreate builds the poster and shows the first star; PlayEffects then runs the looping parade
 * that calls Show for each next one. The field shown ties them together: the parade advances it,
 * and a tap on the poster reads it to pick the tier to bring into view.
 */
using VornaBox.Collection.Skins;
using VornaBox.Drop.Reveal;
using VornaBox.Modes.Pass.Purchases;

namespace VornaBox.Modes.Pass;

/// <summary>The poster beside the road: the season's star in each look, the way to buy and the progress.</summary>
/// <param name="showStage">Brings a tier into view.</param>
public sealed class PassShowcase(Action<int> showStage) : Component
{
    private const float SecondsPerLook = 3.5f;

    /// <summary>
    /// PassTable.Load refuses a table without stars, so index 0 exists and the modulo in the parade
    /// does not divide by zero.
    /// </summary>
    private readonly List<BattlePassItem> stars = GameManager.engine.battlePass.Stars;
    private readonly RotateEffect rays = new();
    private readonly Particles twinkle = new(Fx.Twinkle(Palette.Yellow));
    private readonly ModelDisplay model = new();
    private readonly Label name = new(TextStyles.Heading);
    private readonly Label tier = new(TextStyles.Small);
    private Tween? parade;
    private int shown;

    public void PlayEffects(bool isOn)
    {
        // The parade loops without end, so the old one must be killed before another starts, or
        // both would swap the figure.
        parade?.Kill();
        twinkle.Stop();
        if (!isOn)
            return;
        twinkle.Play(warmUp: 1);
        // The figure is swapped while its width is 0, so the change is not seen. With 3 stars the
        // index runs 0, 1, 2 and back to 0.
        parade = Play(Tween.Sequence(
            model.ScaleTo(1, 0.3f, Ease.OutBack),
            Tween.Pause(SecondsPerLook),
            model.ScaleTo(new Vector2(0, 1), 0.15f, Ease.InQuad),
            Tween.Call(() => Show((shown + 1) % stars.Count))).Loop());
    }

    protected override void OnCreate()
    {
        var offer = new VornaPassPopup();
        rays.Rays.Color = Palette.StarPoints;
        var poster = new Button("star", () => showStage(stars[shown].Stage),
            new SoftImage(Fx.Glow) { Color = Palette.Violet }.Size(800), rays.Size(700),
            model.Size(490).At(Anchor.Center, 0, 4), twinkle.Size(380),
            Text(GameManager.engine.battlePass.nameKey, TextStyles.Title).Colored(Palette.Yellow).At(Anchor.Top),
            Column(0, name, Tag(tier, Palette.Violet)).At(Anchor.Bottom))
        { Silent = true };
        Node.Blocking().Add(
            new Shade(Palette.Well),
            Column(16,
                poster,
                new BuyVornaPassButton(offer.Open).Size(Fill, 136),
                new StageSliderController()).Size(Fill).Pad(26, 20, 26, 26),
            new Shade(Palette.Ink).Size(6, Fill).At(Anchor.Right),
            offer);
        Node.Clips = true;
        Show(0);
    }

    private void Show(int index)
    {
        var star = stars[shown = index];
        model.Initialize(star.Model!);
        name.Term(star.ModelKey);
        tier.Term("battlepass-at-tier", star.Stage);
    }
}
