/*
 * Checks how a stored record is brought back within the limits of the game's tables. Some tests
 * call SaveRepair.CheckClass directly, which changes the record in place; the others put bad
 * values into the store through GameHarness and look at the record after a launch. Values out of
 * range are cleared, cut to the last row or replaced by those of a new game, while values at the
 * very edge must stay. The expected numbers follow the size of the game's tables and the current
 * pass season, 10, so they have to move when those do.
 */
using System.Text.Json;
using VornaBox.Modes.Pass;
using VornaBox.Platform.Localization;
using VornaBox.State;
using VornaBox.State.Saves;

namespace VornaBox.Tests.State.Saves;

public sealed class SaveRepairTests
{
    [Fact]
    public void A_record_with_short_lists_and_dangling_selections_is_repaired_to_a_new_game()
    {
        // Several values lie just past their end: icon 100 of 0 to 99, fighter 54 of 0 to 53,
        // colour 24 of 0 to 23 and skin 310 of 0 to 309. The first fighter selects gear 2 without
        // owning any gear, so that selection has to go too. The season is already 10, so no season
        // change hides what the other repairs do.
        const string Stored = """
            {
              "PlayerName": null, "ProfileIconID": 100, "currentSkirmer": 54, "CurrentBattleID": -1, "currentBackground": null,
              "skins": [false], "backgrounds": null, "gadgets": [], "starpowers": null, "gearTokens": [0], "profileIcons": null,
              "trophyBonuses": [], "passDefaultBonuses": null, "passPremiumBonuses": [], "battlePassSeason": 10,
              "achivement": [null, { "state": [0] }], "defaultSkins": [310, -1], "starSkins": [-7, 310, 999],
              "NickColorID": 24, "battlePassStage": -3, "codesSlotId": null, "redeemedCodes": null,
              "skirmers": [
                { "Unlocked": true, "currentSkin": 99, "selectedGadget": 7, "selectedStarPower": -2, "selectedFirstGear": 2 },
                null,
                { "currentRank": -4, "Gears": [-7] },
                { "Gears": [], "level": null, "Gadgets": [], "StarPowers": null, "selectedSecondGear": 5, "levelNumber": -1 }
              ]
            }
            """;
        var fields = new JsonSerializerOptions { IncludeFields = true };
        var record = JsonSerializer.Deserialize<SaveCell>(Stored, fields)!;

        SaveRepair.CheckClass(record);

        // A repaired record differs from a new one in hasFirstLoad, which CheckClass sets.
        // Comparing the serialized text covers the whole record, including fields that the stored
        // text leaves out.
        var expected = new SaveCell { hasFirstLoad = true, battlePassSeason = 10 };
        Assert.Equal(JsonSerializer.Serialize(expected, fields), JsonSerializer.Serialize(record, fields));
    }

    // Fighter 0 is the one a new game owns, and a list may run past the 54 of a new game.
    [Fact]
    public void Missing_entries_come_back_as_a_new_game_has_them_even_past_its_size_and_a_new_pass_season_takes_back_its_colours()
    {
        using var game = new GameHarness();
        // One null, 53 empty fighters and another null make 55 entries. The null at 0 must come
        // back unlocked, and the null at 54 must come back locked, with the list keeping its extra
        // entry.
        var fighters = string.Join(',', ["null", .. Enumerable.Repeat("{}", 53), "null"]);
        var record = JsonSerializer.Deserialize<SaveCell>(
            $$"""{ "battlePassSeason": 9, "PremiumColors": true, "battlePassPremiumUnlocked": true, "skirmers": [{{fighters}}] }""",
            new JsonSerializerOptions { IncludeFields = true })!;

        SaveRepair.CheckClass(record);

        Assert.Equal((55, true, false), (record.skirmers.Count, record.skirmers[0].Unlocked, record.skirmers[1].Unlocked));
        Assert.Equal((false, -1, 5), (record.skirmers[54].Unlocked, record.skirmers[54].selectedGadget, record.skirmers[54].Gears.Count));
        // Season 9 is over, so the record moves to season 10 and loses both the premium pass and
        // the colours that came with it.
        Assert.Equal((10, false, false), (record.battlePassSeason, record.PremiumColors, record.battlePassPremiumUnlocked));
    }

    [Fact]
    public void Progress_beyond_the_end_of_its_table_in_the_store_file_stops_at_the_last_row_and_skins_out_of_range_go()
    {
        using var game = new GameHarness(record =>
        {
            var fighter = record.skirmers[0];
            (record.battlePassStage, fighter.currentRank, fighter.levelNumber, fighter.Gears[0]) = (999, 999, 99, 999);
        });

        // The pass's last tier is the 71st, the last rank the 35th, the last power level the 11th and a gear's last level 2.
        var fighter = game.Record.skirmers[0];
        // Stored indexes start at 0, so the 71st tier is 70 and the 35th rank is 34. Power level
        // 10 is therefore shown as 11 on the fighter's screen below.
        Assert.Equal((70, 34, 10, 2), (game.Record.battlePassStage, fighter.currentRank, fighter.levelNumber, fighter.Gears[0]));
        game.Go("fighters", "card-wick");
        Assert.Equal(Loc.Format("display-power-level", 11), game.TextOf("power-level"));

        // The day's skins are read back only on the day they were drawn.
        var (skins, starSkins) = (game.Record.defaultSkins, game.Record.starSkins);
        game.Quit();
        // The drawn skins are wrapped in entries from outside 0 to 309. After the launch only the
        // strays may be gone, with the rest in their old order.
        game.EditRecord(record => (record.defaultSkins, record.starSkins) = ([-1, .. skins, 310], [-7, .. starSkins]));
        game.Launch();
        Assert.Equal([skins, starSkins], [game.Record.defaultSkins, game.Record.starSkins]);
        // No assertion follows: the shop just has to open with the repaired lists.
        game.Tap("shop");
    }

    // Every selection at either end of its table is kept: the first and the last fighter, icon, colour and event, the
    // pass's last tier, a fighter's first and last gadget, star power and skin, and a gear owned at its first level in
    // the first and the last gear slot.
    [Fact]
    public void Selections_at_either_end_of_their_tables_are_kept()
    {
        using var game = new GameHarness();
        var fighters = GameManager.engine.iSkirmer;
        var (first, last) = (fighters[0], fighters[^1]);
        var record = new SaveCell
        {
            battlePassSeason = 10,
            battlePassStage = 70,
            currentSkirmer = 53,
            ProfileIconID = 99,
            NickColorID = 23,
            CurrentBattleID = 5,
            defaultSkins = [0, 309],
            starSkins = [309, 0],
        };
        // A selected gear counts only if its slot is owned, and -1 in Gears means not owned. The
        // low fighter therefore owns just slots 0 and 4, which it selects, at level 0; the high
        // one has every slot at the last level, 2.
        var (low, high) = (record.skirmers[0], record.skirmers[53]);
        (low.selectedGadget, low.selectedStarPower, low.currentSkin) = (0, 0, 0);
        (low.selectedFirstGear, low.selectedSecondGear, low.Gears) = (0, 4, [0, -1, -1, -1, 0]);
        (high.selectedGadget, high.selectedStarPower) = (last.gadgetData.Count - 1, last.starpowerData.Count - 1);
        (high.currentSkin, high.levelNumber, high.currentRank) = (last.GetSkins().Count - 1, 10, 34);
        (high.selectedFirstGear, high.selectedSecondGear, high.Gears) = (4, 0, [2, 2, 2, 2, 2]);
        var fields = new JsonSerializerOptions { IncludeFields = true };
        // This text has to be taken before the repair, because CheckClass works on the same
        // object.
        var stored = JsonSerializer.Serialize(record, fields);
        // Guards the test itself: index 0 needs a table that is not empty, and the last skin must
        // be a different one from the first.
        Assert.True(first.gadgetData.Count > 0 && first.starpowerData.Count > 0 && last.GetSkins().Count > 1);

        SaveRepair.CheckClass(record);

        Assert.Equal(stored.Replace("\"hasFirstLoad\":false", "\"hasFirstLoad\":true"), JsonSerializer.Serialize(record, fields));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void Pass_progress_is_kept_only_within_its_season(int season, bool isKept)
    {
        using var game = new GameHarness(record =>
        {
            // A later season, 11, is treated like the past season 9: the progress goes and the
            // season becomes 10. The big box count of 2 is outside that rule and is kept in all
            // three cases.
            record.battlePassSeason = season;
            (record.battlePassToken, record.battlePassStage, record.battlePassBigBox) = (4, 12, 2);
            record.battlePassPremiumUnlocked = record.PremiumColors = record.passDefaultBonuses[3] = true;
        });
        game.Restart();

        var kept = game.Record;
        Assert.Equal(isKept ? (4, 12) : (0, 0), (BattlePassController.Tokens, kept.battlePassStage));
        Assert.Equal([isKept, isKept, isKept], [kept.battlePassPremiumUnlocked, kept.PremiumColors, kept.passDefaultBonuses[3]]);
        Assert.Equal((10, 2), (kept.battlePassSeason, kept.battlePassBigBox));
    }
}
