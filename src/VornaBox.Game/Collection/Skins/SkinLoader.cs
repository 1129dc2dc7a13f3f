/*
 * Turns the fighters and three content files into one list of skins, and writes each fighter's
 * DefaultSkin and skins on the way. Load makes the standard skins, the silver ones from the
 * fighters, the gold ones from the silver, and then the themed ones. Ids come in blocks as long as
 * the fighter list: with 10 fighters numbered from 0, standard skins have 0 to 9, silver 10 to 19,
 * gold 20 to 29, and themed ones start at 30.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Kit;
using VornaBox.Platform.Content;
using VornaBox.Shop;

namespace VornaBox.Collection.Skins;

/// <summary>Builds all skins in id order: each fighter's standard one, then the silver, the gold and the themed ones.</summary>
internal sealed class SkinLoader(ContentReader content, FighterKit kit, List<Skirmer> fighters)
{
    public List<Skin> Load()
    {
        var prices = content.Read<MetalPrices>("metal-skins");
        var standard = fighters.ConvertAll(Standard);
        var silver = fighters.ConvertAll(fighter => Metal(fighter, prices.Silver, silver: null));
        // Built from the silver skins, since each gold one links to its silver and adds the
        // fighter count to its id: fighter 3 of 10 has silver 13 and gold 23.
        var gold = silver.ConvertAll(skin => Metal(skin.skirmer, prices.Gold, skin));
        var themed = ReadThemed(firstId: 3 * fighters.Count);

        // Themed skins come last, so a new one never moves the place that a save has equipped.
        var others = silver.Concat(gold).Concat(themed).ToLookup(skin => skin.skirmer);
        // The lookup keeps its source's order, so a fighter's list holds silver, gold, then themed
        // skins as the file orders them. The standard skin is kept apart as DefaultSkin.
        foreach (var skin in standard)
            (skin.skirmer.DefaultSkin, skin.skirmer.skins) = (skin, [.. others[skin.skirmer]]);

        List<Skin> all = [.. standard, .. silver, .. gold, .. themed];
        // A new themed skin also needs SKINS_COUNT raised, and a new fighter raises the total by
        // three.
        content.RequireCount(all, GameManager.SKINS_COUNT, "skins, standard, silver and gold ones included");
        // Catches a themed key that equals a fighter's key or a generated one such as "wick-gold";
        // a lookup by key would find only the first.
        content.RequireUnique(all.Select(skin => skin.key));
        return all;
    }

    /// <summary>
    /// Sets no price, because a StandartModel skin counts as unlocked whatever the save holds. The
    /// name key is the fighter's own, so a second line would repeat it.
    /// </summary>
    private Skin Standard(Skirmer fighter) => new()
    {
        ID = fighter.SkirmerID,
        key = fighter.key,
        skirmer = fighter,
        typeSkin = SkinType.StandartModel,
        nameKey = fighter.nameKey,
        hasSkirmerName = false,
        Model = kit.Model(fighter.key),
        miniIcon = fighter.Portrait,
    };

    /// <summary>The silver skin, or the gold one that follows <paramref name="silver"/>.</summary>
    private Skin Metal(Skirmer fighter, MetalPrice price, Skin? silver) => new()
    {
        ID = (silver?.ID ?? fighter.SkirmerID) + fighters.Count,
        key = silver is null ? $"{fighter.key}-silver" : $"{fighter.key}-gold",
        skirmer = fighter,
        typeSkin = silver is null ? SkinType.Silver : SkinType.Gold,
        nameKey = silver is null ? "skin-silver" : "skin-gold",
        Model = kit.Model(fighter.key, silver is null ? Finish.Silver : Finish.Gold),
        miniIcon = fighter.Portrait,
        priceType = PriceType.resource,
        Type = price.Type,
        Price = price.Price,
        Silver = silver,
    };

    private List<Skin> ReadThemed(int firstId)
    {
        var campaigns = content.Read<Dictionary<string, Campaign>>("campaigns")
            .ToDictionary(entry => entry.Key, entry => new CampaingIcon(entry.Key, entry.Value.icon));
        // These terms are made from the keys after the read, so the inspector has not checked
        // them.
        foreach (var campaign in campaigns.Values)
            content.Term(campaign.nameKey, campaign.key);

        // Read adds no shared fighter reference while the Roster itself loads, so keys are
        // resolved here against the fighters passed in.
        var entries = content.Read<List<Entry>>("skins",
            Yaml.Reference("fighter", key => fighters.Find(fighter => fighter.key == key)),
            Yaml.Reference("campaign", key => campaigns.GetValueOrDefault(key)));
        // Entries must follow on from the gold skins without a gap; only the first wrong id is
        // reported.
        content.RequireIds(entries, entry => entry.ID, "", firstId);
        return entries.ConvertAll(Themed);
    }

    private Skin Themed(Entry entry) => new()
    {
        ID = entry.ID,
        key = entry.key,
        skirmer = entry.skirmer,
        typeSkin = SkinType.Default,
        nameKey = content.Term($"skin-{entry.key}", entry.key),
        Model = kit.Model(entry.key),
        miniIcon = kit.Portrait(entry.key),
        releaseDate = entry.releaseDate,
        campaingIcon = entry.campaign,
        authors = entry.authors,
        audioClips = entry.audioClips,
        priceType = entry.priceType,
        Type = entry.Type,
        Price = entry.Price,
    };

    private sealed class Campaign
    {
        public required Sprite icon { get; init; }
    }

    private sealed class MetalPrices
    {
        public required MetalPrice Silver { get; init; }
        public required MetalPrice Gold { get; init; }
    }

    private sealed class MetalPrice : ICheckedEntry
    {
        public ResourceType Type { get; init; }
        public int Price { get; init; }

        /// <summary>
        /// Run by EntryInspector during the read. A price left out is 0 and is reported here.
        /// </summary>
        public IEnumerable<string> FindProblems()
        {
            if (Type is not (ResourceType.Coins or ResourceType.Gems) || Price <= 0)
                yield return "the price must be some coins or gems";
        }
    }

    private sealed class Entry : ICheckedEntry
    {
        public required int ID { get; init; }
        public required string key { get; init; }
        public required Skirmer skirmer { get; init; }
        public CampaingIcon? campaign { get; init; }
        public DateTime? releaseDate { get; init; }
        public string[] authors { get; init; } = [];

        [Sound]
        public string[] audioClips { get; init; } = [];

        public required PriceType priceType { get; init; }
        public ResourceType Type { get; init; }
        public int Price { get; init; }

        public IEnumerable<string> FindProblems()
        {
            // Type and Price count only when priceType is resource, so a free or video skin may
            // leave them out.
            if (priceType == PriceType.resource && (Price <= 0 || Type == ResourceType.GearScraps))
                yield return "the price must be some gems, coins or star points";
        }
    }
}
