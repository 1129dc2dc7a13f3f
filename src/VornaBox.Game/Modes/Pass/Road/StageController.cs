namespace VornaBox.Modes.Pass.Road;

/// <summary>A tier's number on the road, lit once the tier is reached.</summary>
public sealed class StageController(int stageID) : Component
{
    public void CheckStage() =>
        Node.Background = Frames.Bubble(BattlePassController.GetCurrentStage().ID < stageID ? Palette.Card : Palette.Tokens);

    protected override void OnCreate()
    {
        Node.Named($"tier-{stageID}").Size(92).Add(new Label(TextStyles.Heading, $"{stageID}").Inset(bottom: 4));
        Listen(BattlePassController.OnUpdateBattlePass, CheckStage);
    }
}
