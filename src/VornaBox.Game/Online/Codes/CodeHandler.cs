using VornaBox.Drop;
using VornaBox.Modes.Trophies;
using VornaBox.Online.Leaderboard;
using VornaBox.Shell.Debugging;
using VornaBox.State.Saves;

namespace VornaBox.Online.Codes;

/// <summary>What each product of the promo-code service does.</summary>
public static class CodeHandler
{
    private static readonly Dictionary<string, Action> Switches = new()
    {
        ["restore_account"] = () => SetAds(false),
        ["remove_all_ads"] = () => SetAccessAndAds(false),
        ["active_all_ads"] = () => SetAccessAndAds(true),
        ["revert_ads"] = () => Revert(AdType.Interstitial),
        ["revert_reward_ads"] = () => Revert(AdType.Rewarded),
        ["debug_console_change"] = DebugManager.ChangeStateConsole,
        ["filemanager-duplicate-without-encryption"] = Export,
    };

    /// <summary>Applies a product and reveals its currencies, which ends on the main menu; false for an unknown one.</summary>
    public static bool Reedem(string productID)
    {
        var table = GameContent.Get<CodeTable>();
        var resources = table.resources.GetValueOrDefault(productID)
            ?? table.ProductsList.Find(product => $"{product.Enum}" == productID)?.resources;
        var effect = table.trophies.TryGetValue(productID, out var trophies)
            ? () => AddTrophies(trophies)
            : Switches.GetValueOrDefault(productID);
        if (resources is null && effect is null)
            return false;

        effect?.Invoke();
        BoxSystem.OnGetResources.Raise([.. resources?.Select(resource => resource with { }) ?? []], false);
        return true;
    }

    private static void AddTrophies(int each)
    {
        for (var id = 0; id < GameManager.COUNT_SKIRMERS; id++)
            TrophyController.AddTrophySkirmer(id, each);
    }

    private static void SetAccessAndAds(bool isOn)
    {
        LeadersManager.OnAccessChange.Raise(isOn);
        SetAds(isOn);
    }

    private static void SetAds(bool isOn)
    {
        GameManager.SetAdState(isOn, AdType.Interstitial);
        GameManager.SetAdState(isOn, AdType.Rewarded);
    }

    private static void Revert(AdType type) => GameManager.SetAdState(!GameManager.GetAdState(type), type);

    private static void Export()
    {
        GameManager.OnSaveJS.Raise();
        FileManager.CreateWithoutEncryption();
    }
}
