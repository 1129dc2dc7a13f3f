/*
 * Fills one reusable popup with the price and name of the chosen offer and shows it. The purchase
 * arrives as a callback and is tied to the green button, so nothing is charged here.
 */
using VornaBox.Shell.Popups;

namespace VornaBox.Modes.Pass.Purchases;

/// <summary>Asks once more before the pass is paid for.</summary>
public sealed class BuyBattlePass : Component
{
    private const string Confirm = "confirm";

    /// <summary>
    /// Language keys are switched off because the texts set below are already looked up through Loc
    /// or carry a price.
    /// </summary>
    private readonly UIPopup iPopup = new(
        PopupButton.Cancel(), new PopupButton(Confirm, "", Palette.Green) { isLangkey = false, isExit = true })
    {
        isLangkey = false,
        picture = PassLook.Ticket(isPremium: true),
    };

    /// <summary>The price, the term that names the offer, and the purchase itself.</summary>
    public static Signal<int, string, Action> OnConfirmBuyPass { get; } = new();

    protected override void OnCreate() => Listen(OnConfirmBuyPass, ConfirmBuyPass);

    private void ConfirmBuyPass(int price, string langKey, Action confirmed)
    {
        iPopup.label = Loc.Get("confirm-purchase");
        iPopup.description = $"<size=50><color=#FFD700>{Loc.Get(langKey)}{Loc.Get("battlepass-confirm-purchase")}";
        // The button is found by its Confirm name, the same one it was built with.
        iPopup.SetButtonName($"<size=40><material=Display-Shadow>{PassLook.Price(price)}", Confirm);
        iPopup.AddActionToButton(confirmed, Confirm);
        UIPopupBuilder.OnBuild.Raise(iPopup, null);
    }
}
