/*
 * Turns the entries of the fighters file into Skirmer objects with their gadgets and star powers.
 * Load reads and checks the entries, builds them in file order, then checks the totals that are
 * known only afterwards. Build creates the fighter first, because each advance points back at it.
 * The two advance lists grow across all fighters and supply the ids, so a loader instance is meant
 * for one Load.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Kit;
using VornaBox.Collection.Rarities;
using VornaBox.Platform.Content;

namespace VornaBox.Collection.Fighters;

/// <summary>Builds the fighters and their advances from fighters.yaml.</summary>
internal sealed class FighterLoader(ContentReader content, FighterKit kit)
{
    private const int VoiceLines = 3;
    /// <summary>
    /// Matches the number of blocks that StatsSlider draws.
    /// </summary>
    private const int StatBlocks = 5;

    private readonly List<AdvanceData> gadgets = [];
    private readonly List<AdvanceData> starpowers = [];

    public List<Skirmer> Load()
    {
        var entries = content.Read<List<Entry>>("fighters");
        content.RequireCount(entries, GameManager.COUNT_SKIRMERS, "fighters");
        // SkirmerManager uses a fighter's id as its index in the finished list, so ids and file
        // order have to agree.
        content.RequireIds(entries, entry => entry.SkirmerID, "");
        content.RequireUnique(entries.Select(entry => entry.key));

        var fighters = entries.ConvertAll(Build);
        content.Require(gadgets.Count <= GameManager.GADGET_COUNT, $"a save has room for {GameManager.GADGET_COUNT} gadgets");
        content.Require(starpowers.Count <= GameManager.STARPOWER_COUNT,
            $"a save has room for {GameManager.STARPOWER_COUNT} star powers");
        // Gadgets and star powers share one set of keys, so the same key may not appear in both
        // lists.
        content.RequireUnique(gadgets.Concat(starpowers).Select(advance => advance.key));
        return fighters;
    }

    private Skirmer Build(Entry entry)
    {
        var fighter = new Skirmer
        {
            SkirmerID = entry.SkirmerID,
            key = entry.key,
            rarity = entry.rarity,
            TrophyOpen = entry.TrophyOpen,
            TypeKey = entry.TypeKey,
            offense = entry.offense,
            defense = entry.defense,
            utility = entry.utility,
            Portrait = kit.Portrait(entry.key),
            audioClips = entry.Voices,
        };
        foreach (var term in new[] { fighter.nameKey, fighter.DescriptionKey, fighter.SuperKey })
            content.Term(term, fighter.key);

        fighter.gadgetData = AddAdvances(fighter, entry.gadgets, AdvanceType.Gadget);
        fighter.starpowerData = AddAdvances(fighter, entry.starpowers, AdvanceType.StarPower);
        return fighter;
    }

    private List<AdvanceData> AddAdvances(Skirmer fighter, OrderedDictionary<string, Sprite> icons, AdvanceType type)
    {
        var all = type == AdvanceType.Gadget ? gadgets : starpowers;
        // Marks where this fighter's advances begin. With three gadgets already listed, two more
        // get IDs 3 and 4 but orders 0 and 1, and the slice from 3 returns just those two.
        var first = all.Count;
        foreach (var (order, (key, icon)) in icons.Index())
        {
            // The ID indexes the saved unlock flags and the order is what a save stores as the
            // equipped advance. Inserting or moving entries in the file therefore shifts what
            // existing saves refer to.
            all.Add(new() { ID = all.Count, order = order, key = key, type = type, icon = icon, skirmer = fighter });
            content.Term(all[^1].nameKey, fighter.key);
            content.Term(all[^1].descriptionKey, fighter.key);
        }

        // The slice is a new list, so advances added for later fighters do not appear in it.
        return all[first..];
    }

    private sealed class Entry : ICheckedEntry
    {
        public required int SkirmerID { get; init; }
        public required string key { get; init; }
        public required Rarity rarity { get; init; }
        /// <summary>
        /// Left out, this is 0, which marks a fighter found in boxes.
        /// </summary>
        public int TrophyOpen { get; init; }

        [Term]
        public required string TypeKey { get; init; }

        public int offense { get; init; }
        public int defense { get; init; }
        public int utility { get; init; }
        public required OrderedDictionary<string, Sprite> gadgets { get; init; }
        public required OrderedDictionary<string, Sprite> starpowers { get; init; }

        /// <summary>
        /// Built from the id, padded to two digits: fighter 7 gets voice_07_1 to voice_07_3.
        /// </summary>
        [Sound]
        public string[] Voices => [.. Enumerable.Range(1, VoiceLines).Select(line => $"voice_{SkirmerID:00}_{line}")];

        public IEnumerable<string> FindProblems()
        {
            // A stat missing from the file stays 0 and is reported here, since the lowest allowed
            // value is 1.
            if (new[] { offense, defense, utility }.Any(stat => stat is < 1 or > StatBlocks))
                yield return $"offense, defense and utility must be from 1 to {StatBlocks}";
            if (gadgets.Count is < 1 or > 2 || starpowers.Count is < 1 or > 2)
                yield return "a fighter has one or two gadgets and one or two star powers";
        }
    }
}
