/*
 * Plays one fixed timeline over a layered stage. OnCreate picks up to four random fighters, stacks
 * the nodes from back to front, then starts all the tweens together, each held back by its own
 * delay. The box's fall ends in Burst, which swaps its picture and sets off the particles. Leap
 * and LandLogo run on their own clocks, so their delays must be kept in step with the length of
 * DropBox by hand.
 */
using VornaBox.Collection.Fighters;
using VornaBox.State.Slots;

namespace VornaBox.Shell.Ads;

/// <summary>Five seconds about the game: a box drops and bursts, some of the cast leap out, and the logo lands.</summary>
public sealed class Trailer : Component
{
    private const float Ground = -130;

    // What comes later waits too small to see rather than hidden, so that it is baked by the time it leaps out.
    private static readonly Vector2 Speck = new(0.0001f);

    // The outer pair comes first, so that the inner pair stands in front.
    private static readonly (Vector2 Place, float Side)[] Line =
    [
        (new(-740, -110), 440), (new(740, -110), 440), (new(-420, -130), 530), (new(420, -130), 530),
    ];

    /// <summary>
    /// Pivoting at the bottom keeps the box's base on the ground while DropBox squashes it.
    /// </summary>
    private readonly Image box = new(Art.Get("boxes/mega")) { Pivot = Anchor.Bottom };
    private readonly Image logo = new(Art.Get("title/logo")) { Scale = Speck };
    private readonly Label caption = new(TextStyles.Huge);
    private readonly Particles confetti = new(Fx.Confetti());
    private readonly Particles treasure = new(new ParticleEffect(Icons.Coin, Icons.Gem, Icons.StarPoint)
    {
        Rate = 22,
        Speed = (900, 1500),
        Direction = (60, 120),
        Gravity = 2200,
        Size = (60, 96),
        Life = (1, 1.3f),
    });

    protected override void OnCreate()
    {
        var cast = PickCast();
        Node.Add(new TitleBackdrop(), treasure.At(Anchor.Center, y: Ground), Group([.. cast]));
        Node.Add(
            box.Size(520).At(Anchor.Center, y: 900),
            confetti.At(Anchor.Center, y: Ground),
            logo.Size(1150, 262).At(Anchor.Center, y: 290),
            caption.Size(1700, 130).At(Anchor.Center, y: 290));

        // DropBox lasts 0.35 + 0.08 + 0.25 + 0.6 + 0.1 = 1.38 seconds, so the leaps at 1.4 start
        // just after the burst. Lengthening the drop means moving the later delays too.
        Play(Tween.Together(
            Say("spot-open"),
            DropBox().Then(Burst),
            Say("spot-collect").After(1.5f),
            Tween.Together([.. cast.Select(Leap)]).After(1.4f),
            LandLogo().After(3.1f)));
    }

    private static List<Image> PickCast()
    {
        // Shuffles a copy, so the manager's own order stays as it was.
        List<Skirmer> fighters = [.. SkirmerManager.All];
        fighters.Shuffle();
        // Zip stops at the shorter list, so each image's index is also a valid index into Line,
        // which Leap relies on.
        return [.. Line.Zip(fighters, (spot, fighter) => new Image(fighter.DefaultSkin.Model) { Scale = Speck }.Size(spot.Side))];
    }

    private static Tween Leap(Image fighter, int order)
    {
        var place = Line[order].Place;
        var facing = new Vector2(place.X > 0 ? -1 : 1, 1);
        var hop = Tween.Value(0, 1, 0.5f, t => fighter.Position = place + Arc(t, 26), Ease.Linear);
        // Fighter 3 starts 0.45 seconds after fighter 0. The flight ends exactly at its place,
        // where the hop begins, so nothing jumps between the two.
        return Tween.Value(0, 1, 0.55f, Fly, Ease.Linear).Then(hop.Loop()).After(0.15f * order);

        void Fly(float t)
        {
            fighter.Scale = facing * Ease.OutBack(t);
            fighter.Position = Vector2.Lerp(new Vector2(0, Ground), place, t) + Arc(t, 280);
        }

        // A parabola that is 0 at both ends and peaks at the full height when t is 0.5: 4 * 0.5 *
        // 0.5 = 1.
        static Vector2 Arc(float t, float height) => new(0, height * 4 * t * (1 - t));
    }

    private Tween Say(string term) => Tween.Call(() => caption.Term(term)).Then(caption.Pop());

    private Tween DropBox() => Tween.Sequence(
        box.MoveTo(new Vector2(0, Ground), 0.35f, Ease.InQuad),
        Tween.Call(() => App.Audio.Play("box_land")),
        box.ScaleTo(new Vector2(1.25f, 0.72f), 0.08f),
        box.ScaleTo(1, 0.25f, Ease.OutBack),
        Tween.Call(() => App.Audio.Play("box_shake")),
        box.Shake(9, 0.6f, swings: 5),
        box.ScaleTo(new Vector2(1.15f, 0.85f), 0.1f));

    private void Burst()
    {
        App.Audio.Play("ad_jingle");
        box.Sprite = Art.Get("boxes/mega-open");
        confetti.Play();
        treasure.Play();
        Play(box.ScaleTo(1, 0.5f, Ease.OutElastic));
    }

    /// <summary>
    /// The caption moves down first because the logo lands on the spot where it stood.
    /// </summary>
    private Tween LandLogo() => Tween.Together(
        Tween.Call(() => caption.Position = new Vector2(0, -420)).Then(Say("spot-slogan")),
        logo.Pop(0.4f).Then(logo.Pulse(1.04f, 0.8f)));
}
