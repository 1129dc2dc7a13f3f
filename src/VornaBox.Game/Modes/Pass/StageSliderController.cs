using VornaBox.Shell.Notices;

namespace VornaBox.Modes.Pass;

/// <summary>The tokens toward the next tier or big box, with a badge for all that waits to be claimed.</summary>
public sealed class StageSliderController : Component
{
    private const string BadgeID = "BattlePass";

    private readonly ProgressBar slider = new(Palette.Tokens);
    private readonly Label stageTxt = new(TextStyles.Normal);
    private readonly Node circleObj = Group();
    private readonly Image bigBoxObj = new(GameManager.engine.battlePass.iBox.icon);

    /// <summary>The count of what can be claimed, for the corner of whatever holds the slider.</summary>
    public static NotificationCircle Bubble() => new(BadgeID);

    public void UpdateState()
    {
        var (stage, isLast) = (BattlePassController.GetCurrentStage(), BattlePassController.IsOnLastStage);
        var waiting = BattlePassController.Notify;
        slider.Show(BattlePassController.Tokens, isLast ? VornaPassConstant.BigBoxTokens : stage.CountToken);
        (circleObj.Visible, bigBoxObj.Visible, stageTxt.Text) = (!isLast, isLast, $"{stage.ID + 1}");
        circleObj.Background = Frames.Bubble(waiting > 0 ? Palette.Green : Palette.Card);
        NotificationCircle.OnChangeValue.Raise(BadgeID, waiting);
    }

    protected override void OnCreate()
    {
        circleObj.Add(stageTxt.Named("next-tier").Inset(bottom: 4));
        Node.Named("pass-progress").Size(Fill, 68).Add(
            slider.Named("tokens").Inset(left: 40, right: 50),
            Picture(Icons.Token, 68).At(Anchor.Left),
            circleObj.Size(68).At(Anchor.Right),
            bigBoxObj.Size(96).At(Anchor.Right, 10, 6));
        Listen(BattlePassController.OnUpdateSliders, UpdateState);
    }

    protected override void OnStart() => UpdateState();
}
