/*
 * Turns a product id, received through a signal, into resources, an action or both. The content
 * table supplies resources and trophy amounts, and a fixed dictionary supplies the remaining
 * actions. Whatever was found is applied inside a single booked save, while an id that matches
 * nothing only raises an error notice.
 */
using VornaBox.Drop;
using VornaBox.Modes.Trophies;
using VornaBox.Online.Leaderboard;
using VornaBox.Shell.Debugging;
using VornaBox.Shell.Flight;
using VornaBox.Shell.Notices;
using VornaBox.State.Saves;

namespace VornaBox.Online.Codes;

/// <summary>What each product of the promo-code service does.</summary>
public sealed class CodeHandler : Component
{
    /// <summary>
    /// Ids are matched exactly, case included. An id that also has a trophy entry in the content
    /// table never reaches its action here.
    /// </summary>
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

    /// <summary>A code, and the product that the service gave for it.</summary>
    public static Signal<string, string> OnReedemCode { get; } = new();

    protected override void OnCreate() => Listen(OnReedemCode, (_, productID) => Reedem(productID));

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

    private void Reedem(string productID)
    {
        var table = GameContent.Get<CodeTable>();
        // The table's own entry wins; otherwise the id is compared with the names of the author
        // ranks, so "Gold" pays what the Gold rank lists.
        var resources = table.resources.GetValueOrDefault(productID)
            ?? table.ProductsList.Find(product => $"{product.Enum}" == productID)?.resources;
        var effect = table.trophies.TryGetValue(productID, out var trophies)
            ? () => AddTrophies(trophies)
            : Switches.GetValueOrDefault(productID);
        // One of the two is enough. An empty resource list is not null, so its product still
        // counts as known.
        if (resources is null && effect is null)
        {
            Notification.ViewLangKeys.Raise("codes-error", "codes-unknown-product");
            return;
        }

        // The service has marked the code used already, so its reward must not wait for the next autosave.
        GameManager.BookAndSave(() =>
        {
            effect?.Invoke();
            // Runs even when there is only an action, with an empty list, so off screen the player
            // still gets the "accepted" notice.
            Pay(resources ?? []);
        });
    }

    /// <summary>Once the player has moved on, a reveal could break into a battle, so the currencies are only credited.</summary>
    private void Pay(List<ResourceItem> resources)
    {
        if (Node.IsShown)
        {
            // Each item is copied because the originals belong to the content table, and a
            // receiver that changed one would change what later codes pay.
            BoxSystem.OnGetResources.Raise(resources.ConvertAll(resource => resource with { }), false);
            return;
        }

        resources.ForEach(resource => ResourceAllocation.OnResourceZero.Raise(resource.value, resource.type));
        Notification.ViewLangKey.Raise("codes-accepted");
    }
}
