using System.Text.Json;
using VornaBox.Modes.Pass;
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
              "skirmers": [
                { "Unlocked": true, "currentSkin": 99, "selectedGadget": 7, "selectedStarPower": -2, "selectedFirstGear": 2 },
                null,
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
