/*
 * Shows the box at the end of the road, with a badge for the number earned. The controller keeps
 * that number and announces its changes; a tap either opens one box or tells the player to gather
 * more.
 */
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Reveal;
using VornaBox.Shell.Notices;

namespace VornaBox.Modes.Pass.Road;

/// <summary>The box at the end of the road, which tokens keep buying after the last tier.</summary>
public sealed class BonusBigBox(Box iBox) : Component
{
    private const string BadgeID = "BonusBigBox";

    private readonly Node panel = Group();

    /// <summary>
    /// Boxes held in the save stay shut while there is still a tier to reach.
    /// </summary>
    private static bool CanOpen => BattlePassController.IsOnLastStage && BattlePassController.CountBigBoxNotify > 0;

    public void CheckState()
    {
        panel.Background = Frames.Raised(CanOpen ? Palette.Green : Palette.Card);
        // The badge shows the full count, even while the boxes cannot be opened.
        NotificationCircle.OnChangeValue.Raise(BadgeID, BattlePassController.CountBigBoxNotify);
    }

    public void Click()
    {
        // GetBonusBox lowers the count without checking it, so this test is what keeps it from
        // going below zero.
        if (CanOpen)
            BattlePassController.GetBonusBox(iBox);
        else
            Notification.ViewLangKey.Raise("battlepass-getmore");
    }

    protected override void OnCreate()
    {
        var description = new Label(TextStyles.Badge).Term("battlepass-bigbox-description", VornaPassConstant.BigBoxTokens);
        panel.Add(Column(8,
            Group(new SoftImage(Fx.Glow).Size(420), Picture(iBox.icon, 400)),
            Text(iBox.nameKey, TextStyles.Heading),
            description.Wrapped().Size(Fill, 130)).Size(Fill).Pad(24, 24, 24, 30));
        Node.Size(460, 640).Add(new Button("big-box", Click, panel, new NotificationCircle(BadgeID)));
        // Nothing is painted in OnCreate. The state arrives with this signal, which the controller
        // raises after each tier check, claim or opened box.
        Listen(BattlePassController.OnUpdateBonusBox, CheckState);
    }
}
