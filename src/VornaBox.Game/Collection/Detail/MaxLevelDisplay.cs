/*
 * Shows itself only in the MaxLevel state, at the height of UpgradeDisplay, so reaching the top
 * level does not shift the panels above.
 */
namespace VornaBox.Collection.Detail;

/// <summary>The golden plaque that takes the upgrade button's place at the top level.</summary>
public sealed class MaxLevelDisplay : SubDisplay
{
    private readonly Particles twinkle = new(Fx.Twinkle(Palette.Yellow));

    protected override void Build() => Node.Size(Fill, UpgradeDisplay.Height).Framed(Frames.Panel).Add(
        Row(16, Picture(Icons.King, 120), Text("display-max-level", TextStyles.Title).Colored(Palette.Yellow).Size(Fill))
            .Inset(36, 0, 44, 8).Size(Fill),
        Group().Framed(Frames.Outline(Palette.Yellow)),
        twinkle.Size(520, 140));

    protected override void UpdateState(SkirmerState state)
    {
        Tools.SetState(this, state == SkirmerState.MaxLevel);
        // Plays on each update in this state, so also when a fighter already at the top is opened.
        if (Node.Visible)
            twinkle.Play();
    }
}
