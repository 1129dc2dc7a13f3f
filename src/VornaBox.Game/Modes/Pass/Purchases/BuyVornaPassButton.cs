/*
 * Keeps two nodes in one place and shows the one that fits IsPremium, checked at the start and
 * again after a purchase.
 */
namespace VornaBox.Modes.Pass.Purchases;

/// <summary>Leads to the premium offer, and gives way to a note once the pass is owned.</summary>
public sealed class BuyVornaPassButton(Action open) : Component
{
    private readonly Node buttonObj = Group(Push("get-pass", Palette.Yellow, open, Caption("battlepass-get")).Size(Fill));
    private readonly Node owned = Group(Caption("battlepass-active")).Framed(Frames.Raised(Palette.Violet)).Pad(18, 8, 18, 16);

    protected override void OnCreate()
    {
        Node.Add(buttonObj, owned);
        // VornaPassPopup sets the premium flag before it raises OnBuyPass, so IsPremium is already
        // true here. The number of tiers does not matter to this button.
        Listen(BattlePassController.OnBuyPass, _ => CheckActivate());
    }

    protected override void OnStart()
    {
        CheckActivate();
        Play(buttonObj.Pulse(1.04f, 1.4f));
    }

    private static Stack Caption(string term) =>
        Row(12, Picture(PassLook.Ticket(isPremium: true), 100), Text(term, TextStyles.Caption).Wrapped().Size(Fill)).Size(Fill);

    private void CheckActivate() =>
        (buttonObj.Visible, owned.Visible) = (!BattlePassController.IsPremium, BattlePassController.IsPremium);
}
