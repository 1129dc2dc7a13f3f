/*
 * Shows the fighter's power level, stats and super. Initialize sets the stats and the super once
 * per fighter, while UpdateState redraws the level, which an upgrade changes.
 * SkirmerDisplayController plays the animator's states by name, so a state renamed here has to be
 * renamed there.
 */
using VornaBox.Collection.Cards;

namespace VornaBox.Collection.Detail;

/// <summary>The panel of the fighter's power level, its three stats and its super.</summary>
public sealed class StatsDisplay : SubDisplay
{
    private readonly PowerBadge badge = new(116);
    private readonly Label powerLevel = new(TextStyles.Title);
    private readonly Label super = new(TextStyles.Note);
    private readonly StatsSlider offense = new("stats/offense", "display-offense", Palette.Red);
    private readonly StatsSlider defense = new("stats/defense", "display-defense", Palette.Experience);
    private readonly StatsSlider utility = new("stats/utility", "display-utility", Palette.Green);

    /// <summary>
    /// White stands for a level below the top and yellow for the top. The two resting states start
    /// at scale 1, so opening a fighter causes no swell; an upgrade starts the badge at 1.7, and
    /// the last one at 2.1.
    /// </summary>
    public StatsDisplay() => Animator = new Animator(this)
        .State("Default", () => Swell(SKColors.White, 1))
        .State("MaxLevel", () => Swell(Palette.Yellow, 1))
        .State("Upgrade", () => Swell(SKColors.White, 1.7f))
        .State("ToMaxLevel", () => Swell(Palette.Yellow, 2.1f));

    public Animator Animator { get; }

    protected override void Build()
    {
        var superTitle = Text("display-super", TextStyles.Badge with { Uppercase = true, Color = Palette.Yellow });
        var superText = Column(0, superTitle, super.Wrapped(Anchor.Left));
        Node.Framed(Frames.Panel).Pad(28, 16, 28, 32).Add(Column(8,
            Row(14, badge, powerLevel.Named("power-level")).Size(Fill, 116).Aligned(Anchor.Left),
            offense,
            defense,
            utility,
            Row(14, Picture(Art.Get("stats/super"), 84), superText.Aligned(Anchor.Left).Size(Fill, Hug))
                .Framed(Frames.Well).Pad(14, 6).Inset(top: 6).Size(Fill)).Size(Fill));
    }

    protected override void Initialize()
    {
        offense.Show(skirmer.offense);
        defense.Show(skirmer.defense);
        utility.Show(skirmer.utility);
        super.Term(skirmer.SuperKey);
    }

    protected override void UpdateState(SkirmerState state)
    {
        badge.Show(skirmer);
        // Level counts from zero, so a Level of 0 reads as 1; PowerBadge adds the same one, which
        // keeps both numbers equal.
        powerLevel.Term("display-power-level", skirmer.Level + 1);
    }

    /// <summary>
    /// The text takes its colour at once, and only the badge is animated, by the tween returned to
    /// the animator.
    /// </summary>
    private Tween Swell(SKColor color, float from)
    {
        powerLevel.Color = color;
        return badge.PopFrom(from, 0.5f);
    }
}
