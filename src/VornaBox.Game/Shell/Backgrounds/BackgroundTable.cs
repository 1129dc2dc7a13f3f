using VornaBox.Collection.Rarities;
using VornaBox.Drop.Reveal;
using VornaBox.Shop;

namespace VornaBox.Shell.Backgrounds;

/// <summary>The main backgrounds that the player chooses among, and those that screens and reveals ask for.</summary>
public sealed class BackgroundTable : ITable<BackgroundTable>
{
    /// <summary>The key that both lists have, and that stands in for one they lack.</summary>
    public const string Original = "original";

    private static readonly string[] ScreenKeys =
    [
        Original, "shop", "battlepass", "box", "gear", "geartokens", "gadget", "starpower", "redgift", "bluegift",
        "loadbattle", "battle", "powerpoints", "summary",
    ];

    /// <summary>The key of the main background that is chosen once on each device.</summary>
    public required string seasonal { get; init; }

    public required List<BackgroundData> customBackgounds { get; init; }
    public required List<BackgroundData> backgrounds { get; init; }

    public static BackgroundTable Load(ContentReader content)
    {
        var table = content.Read<BackgroundTable>("backgrounds");
        table.CheckMain(content);
        table.CheckContexts(content);
        return table;
    }

    public BackgroundData? FindMain(string? key) => customBackgounds.Find(data => data.key == key);

    public BackgroundData? FindContext(string key) => backgrounds.Find(data => data.key == key);

    private void CheckMain(ContentReader content)
    {
        content.RequireCount(customBackgounds, GameManager.BACKGROUNDS_COUNT, "main backgrounds");
        content.RequireIds(customBackgounds, data => data.ID, nameof(customBackgounds));
        content.RequireUnique(customBackgounds.Select(data => data.key));
        foreach (var data in customBackgounds)
            content.Require(data.langKey != "", $"{data.key}: langKey is missing");

        // The game chooses these two by itself, so the player must be able to choose them again.
        foreach (var key in new[] { Original, seasonal })
        {
            content.Require(FindMain(key) is { priceType: PriceType.free, level: <= 0 },
                $"'{key}' must be a free main background that needs no level");
        }
    }

    private void CheckContexts(ContentReader content)
    {
        content.RequireUnique(backgrounds.Select(data => data.key));
        var wanted = ScreenKeys
            .Concat(content.Get<RarityTable>().iRarity.Select(rarity => rarity.nameBackground))
            .Concat(content.Get<ResourceCaseTable>().resources.Select(currency => currency.background));
        foreach (var key in wanted)
            content.Require(FindContext(key) != null, $"there is no context background '{key}'");
    }
}
