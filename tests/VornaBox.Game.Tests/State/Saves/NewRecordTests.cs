/*
 * Pins down the values of a new SaveCell and shows that they also fill the gaps in an older
 * record. The first test serializes a fresh record and compares its JSON text, field by field,
 * with the tables below; the second reads a sparse record and checks the fields that its text
 * leaves out. A changed starting value therefore has to be changed in these tables as well, and it
 * also alters what older records read for a field they lack.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using VornaBox.State.Saves;

namespace VornaBox.Tests.State.Saves;

public sealed class NewRecordTests
{
    /// <summary>
    /// SaveCell keeps its data in public fields, which System.Text.Json skips by default. Without
    /// this option the record would serialize without them and stored values would not be read.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    // The new game as the rules give it, field by field; lists by their size and the one value of all their entries.
    private static readonly (string Field, string Json)[] Plain =
    [
        ("hasFirstLoad", "false"), ("Rewarded", "true"), ("Interstitial", "true"), ("PlayerName", "\"\""),
        ("NickColorID", "0"), ("ProfileIconID", "0"), ("Music", "15"), ("PremiumColors", "false"), ("Coins", "600"),
        ("Gems", "300"), ("Tickets", "0"), ("StarPoints", "2500"), ("Experience", "0"), ("Level", "0"),
        ("currentBackground", "\"original\""), ("unsuccessfulCount", "0"), ("gearScraps", "0"), ("hasGears", "false"),
        ("currentSkirmer", "0"), ("battlePassSeason", "0"), ("battlePassToken", "0"), ("battlePassStage", "0"),
        ("battlePassBigBox", "0"), ("battlePassPremiumUnlocked", "false"), ("ResetTrophyKey", "-1000"),
        ("CurrentBattleID", "0"), ("BATTLES_BERSION_TROPHY", "false"), ("reform_ranks", "true"),
        ("delete_tickets", "false"), ("change_item_and_level_system", "false"),
    ];

    /// <summary>
    /// Count and Each spell out the whole array: gearTokens with 5 and "0" becomes [0,0,0,0,0], and
    /// a count of 0 gives [], whatever Each holds.
    /// </summary>
    private static readonly (string Field, int Count, string Each)[] Lists =
    [
        ("backgrounds", 35, "false"), ("profileIcons", 100, "false"), ("gadgets", 100, "false"),
        ("starpowers", 120, "false"), ("gearTokens", 5, "0"), ("skins", 310, "false"), ("passPremiumBonuses", 100, "false"),
        ("passDefaultBonuses", 100, "false"), ("trophyBonuses", 200, "false"), ("defaultSkins", 0, ""),
        ("starSkins", 0, ""), ("achivement", 20, """{"value":0,"state":[0,0,0]}"""),
        ("EventsStates", 6, """{"EventID":0,"MapID":0}"""),
    ];

    /// <summary>
    /// The properties stand in the order in which the serializer writes them, because the
    /// comparison is made on text.
    /// </summary>
    private const string LockedFighter = """
        {"pointsValue":0,"currentRank":0,"levelNumber":0,"Unlocked":false,"isNew":false,
        "level":[false,false,false,false,false,false,false,false,false,false,false],"StarPowers":[false,false],
        "Gadgets":[false,false],"ObscuredTrophy":0,"ObscuredTrophyChests":0,"currentSkin":0,"selectedStarPower":-1,
        "selectedGadget":-1,"selectedFirstGear":-1,"selectedSecondGear":-1,"Gears":[-1,-1,-1,-1,-1]}
        """;

    [Fact]
    public void A_new_record_holds_the_new_game_and_owns_only_the_first_fighter()
    {
        var record = JsonSerializer.SerializeToNode(new SaveCell(), Fields)!.AsObject();

        // The field name stands on both sides of the comparison so that a failure tells which
        // field differs.
        Assert.All(Plain, field => Assert.Equal((field.Field, field.Json), (field.Field, record[field.Field]!.ToJsonString())));
        Assert.All(Lists, list => Assert.Equal(
            (list.Field, $"[{string.Join(',', Enumerable.Repeat(list.Each, list.Count))}]"),
            (list.Field, record[list.Field]!.ToJsonString())));
        var fighters = record["skirmers"]!.AsArray().Select(fighter => fighter!.ToJsonString()).ToList();
        // Parsing and writing the text again drops its line breaks, so that it can equal the
        // serializer's compact output.
        var locked = JsonNode.Parse(LockedFighter)!.ToJsonString();
        // One unlocked fighter and 53 locked ones make the 54 of a new game, and the unlocked one
        // must come first.
        Assert.Equal([locked.Replace("\"Unlocked\":false", "\"Unlocked\":true"), .. Enumerable.Repeat(locked, 53)], fighters);
    }

    [Fact]
    public void A_record_stored_before_a_field_existed_reads_with_that_fields_new_game_value()
    {
        // A key missing from the JSON leaves the field as the new object set it: Coins reads 5
        // from the text, while StarPoints stays 2500. The same holds inside the list, where a
        // fighter with only Unlocked keeps -1 for its selections, meaning none, and not 0, which
        // is a valid index.
        var record = JsonSerializer.Deserialize<SaveCell>("""{ "Coins": 5, "Gems": 7, "skirmers": [{ "Unlocked": true }] }""", Fields)!;

        Assert.Equal((5, 7, 2500, 15, -1000, "original"),
            (record.Coins, record.Gems, record.StarPoints, record.Music, record.ResetTrophyKey, record.currentBackground));
        Assert.Equal((true, true, true, false, false), (record.Rewarded, record.Interstitial, record.reform_ranks,
            record.delete_tickets, record.change_item_and_level_system));
        Assert.Equal((-1, -1, -1, -1), (record.skirmers[0].selectedGadget, record.skirmers[0].selectedStarPower,
            record.skirmers[0].selectedFirstGear, record.skirmers[0].selectedSecondGear));
    }
}
