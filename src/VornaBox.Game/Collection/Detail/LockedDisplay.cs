/*
 * Shows itself only in the Locked state, at the same height as UpgradeDisplay, so the column keeps
 * its layout. The wording comes from LockCardDisplay.Describe, so card and screen agree.
 */
using VornaBox.Collection.Cards;

namespace VornaBox.Collection.Detail;

/// <summary>Where to get a fighter that is still locked.</summary>
public sealed class LockedDisplay : SubDisplay
{
    private readonly Label description = new(TextStyles.Normal with { Size = 44 });

    protected override void Build() => Node.Size(Fill, UpgradeDisplay.Height).Framed(Frames.Panel).Pad(32, 16, 32, 24)
        .Add(Row(24, Picture(Icons.Lock, 116), description.Named("unlock").Wrapped(Anchor.Left).Size(Fill)).Size(Fill));

    protected override void UpdateState(SkirmerState state)
    {
        Tools.SetState(this, state == SkirmerState.Locked);
        description.Bind(() => LockCardDisplay.Describe(skirmer));
    }
}
