using System.Text.Json;
using VornaBox.Collection.Gears;
using VornaBox.Modes.Pass;
using VornaBox.State;
using VornaBox.State.Saves;

namespace VornaBox.Tests.State.Saves;

public sealed class SaveRepairTests
{
    [Fact]
    public void A_record_with_short_lists_and_dangling_selections_is_repaired_to_a_new_game()
    {
        const string Stored = """
            {
              "PlayerName": null, "ProfileIconID": 100, "currentSkirmer": 54, "CurrentBattleID": -1, "currentBackground": null,
              "skins": [false], "backgrounds": null, "gadgets": [], "starpowers": null, "gearTokens": [0], "profileIcons": null,
              "trophyBonuses": [], "passDefaultBonuses": null, "passPremiumBonuses": [], "battlePassSeason": 10,
              "achivement": [null, { "state": [0] }], "defaultSkins": [310], "starSkins": null,
              "NickColorID": 24, "battlePassStage": -3,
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

        var expected = new SaveCell { hasFirstLoad = true, battlePassSeason = 10 };
        Assert.Equal(JsonSerializer.Serialize(expected, fields), JsonSerializer.Serialize(record, fields));
    }

    [Fact]
    public void Progress_beyond_the_end_of_its_table_stops_at_the_last_row()
    {
        using var game = new GameHarness(record =>
            (record.battlePassStage, record.skirmers[0].currentRank, record.skirmers[0].Gears[0]) = (999, 999, 999));

        var fighter = game.Record.skirmers[0];
        Assert.Equal(GameManager.engine.battlePass.Stages.Count - 1, game.Record.battlePassStage);
        Assert.Equal((GameManager.controller.ranks.Count - 1, Gear.MaxLevel), (fighter.currentRank, fighter.Gears[0]));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Pass_progress_is_kept_only_within_its_season(int season, bool isKept)
    {
        using var game = new GameHarness(record =>
        {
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
