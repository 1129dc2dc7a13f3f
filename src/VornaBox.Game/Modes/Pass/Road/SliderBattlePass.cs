namespace VornaBox.Modes.Pass.Road;

/// <summary>The bar of the road, filled up to a marker on the current tier.</summary>
/// <param name="spaceStages">The distance between tiers.</param>
/// <param name="end">Where the bar meets the big box.</param>
public sealed class SliderBattlePass(float spaceStages, float end) : Component
{
    /// <summary>How far left of the first tier the bar begins, which is off screen.</summary>
    private const float NullStage = 1400;

    private readonly Shade fill = new(Palette.Tokens);
    private readonly Node marker = Group().Framed(Frames.Bubble(Palette.Yellow)).Size(112);

    public void UpdateSlider()
    {
        var x = BattlePassController.GetCurrentStage().ID * spaceStages;
        fill.Size(NullStage + (BattlePassController.IsOnLastStage ? end : x), 26);
        marker.On(Anchor.Left, NullStage + x);
    }

    protected override void OnCreate()
    {
        Node.Size(NullStage + end, 140).At(Anchor.Left, -NullStage).Add(
            new Shade(Palette.Ink).Size(Fill, 38), new Shade(Palette.Card).Size(Fill, 26), fill.At(Anchor.Left), marker);
        Listen(BattlePassController.OnUpdateBattlePass, UpdateSlider);
    }

    protected override void OnStart() => Play(marker.Pulse(1.12f, 1.2f));
}
