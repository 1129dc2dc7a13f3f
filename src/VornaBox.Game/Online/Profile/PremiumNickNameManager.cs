/*
 * Applies the state of the pass at the start and again whenever OnChangePremium is raised.
 */
using VornaBox.Online.Profile.Colors;
using VornaBox.Online.Profile.Names;

namespace VornaBox.Online.Profile;

/// <summary>Swaps the nickname colour for its premium twin while the player holds the premium pass, and back.</summary>
public sealed class PremiumNickNameManager : Component
{
    public static Signal<bool> OnChangePremium { get; } = new();

    protected override void OnCreate() => Listen(OnChangePremium, ChangePremium);

    protected override void OnStart() => ChangePremium(GameManager.instance.Js.battlePassPremiumUnlocked);

    private static void ChangePremium(bool isPremium)
    {
        var record = GameManager.instance.Js;
        record.PremiumColors = isPremium;
        // Shifts the id only when it lies in the wrong half, so a repeated call changes nothing:
        // with the pass 3 becomes 15 and 15 stays, without it 15 becomes 3.
        if (isPremium != record.NickColorID >= ProfileData.PlainColors)
            record.NickColorID += isPremium ? ProfileData.PlainColors : -ProfileData.PlainColors;
        // Both listeners read the record, so it must be up to date before these signals.
        ProfileNickName.OnUpdateColor.Raise();
        ColorController.OnUpdateState.Raise();
    }
}
