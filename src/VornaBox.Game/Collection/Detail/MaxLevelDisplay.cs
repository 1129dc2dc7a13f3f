namespace VornaBox.Collection.Detail;

/// <summary>The golden plaque that takes the upgrade button's place at the top level.</summary>
public sealed class MaxLevelDisplay : SubDisplay
{
    protected override void Build() => Node.Size(Fill, UpgradeDisplay.Height).Framed(Frames.Raised(Palette.Trophies)).Pad(32, 16, 32, 24)
        .Add(Row(20, Picture(Icons.King, 120), Text("display-max-level", TextStyles.Title).Wrapped()));

    protected override void UpdateState(SkirmerState state) => Tools.SetState(this, state == SkirmerState.MaxLevel);
}
