/*
 * Draws the main menu's entry to the pass and repaints it each time the controller raises
 * OnUpdateSliders.
 */
using VornaBox.Modes.Pass.Road;
using VornaBox.Shell.Navigation;

namespace VornaBox.Modes.Pass;

/// <summary>The main menu's way into the pass. It turns green while something there can be claimed.</summary>
public sealed class PassButton : Component
{
    private readonly Button panel = Push("pass", Palette.Violet, Open);
    private readonly Image ticket = new();

    protected override void OnCreate()
    {
        panel.Add(
            ticket.Size(128).At(Anchor.TopLeft, -14, 50),
            Text("battlepass-title", TextStyles.Caption).Size(Fill, 66).Inset(left: 116).At(Anchor.Top),
            new StageSliderController().At(Anchor.Bottom, 0, 2));
        Node.Add(panel.Size(Fill), StageSliderController.Bubble());
        Listen(BattlePassController.OnUpdateSliders, Show);
    }

    protected override void OnStart() => Show();

    private static void Open()
    {
        MainController.Open(Menu.BattlePass);
        // Sends the road to the first reward still to come. OpenBonus opens the same menu without
        // this signal, so a claim leaves the road where the player had it.
        BattlePassGenerator.OnOpenCurrentStage.Raise();
    }

    private void Show()
    {
        // Notify adds unopened big boxes to claimable rewards, so a single waiting box is enough
        // to turn it green.
        panel.Background = Frames.Button(BattlePassController.Notify > 0 ? Palette.Green : Palette.Violet);
        ticket.Sprite = PassLook.Ticket(BattlePassController.IsPremium);
    }
}
