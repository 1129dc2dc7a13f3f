/*
 * Checks how GearHandler limits, spends and describes gears by starting a GameHarness on a
 * prepared record and reading the static handler afterwards. Gear levels are indexes from 0, with
 * -1 for a gear not owned, and a token kind has the same index as its gear. Scraps and tokens each
 * have a fixed budget, and what the record's gears have cost counts against it together with what
 * is held. GearInt, the counter behind such a budget, is also tested alone with plain numbers and
 * no game.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Platform.Localization;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Collection.Gears;

public sealed class GearHandlerTests
{
    [Fact]
    public void What_was_spent_follows_from_the_gears_and_caps_what_is_held()
    {
        using var game = new GameHarness(record =>
        {
            // Index 5 lies past the three levels and is expected back as 2, the top one, so it
            // counts as 680 scraps spent.
            record.skirmers[3].Gears = [5, 0, -1, -1, 1];
            record.skirmers[5].Gears = [-1, 1, -1, 0, -1];
            (record.gearScraps, record.gearTokens) = (200_000, [378, 10, 0, 0, 0]);
        });

        // A level costs 80, 280 and 680 scraps and 1, 3 and more tokens in all; what two fighters spent adds up.
        Assert.Equal([2, 0, -1, -1, 1], game.Record.skirmers[3].Gears);
        // The gears of both fighters cost 680 + 80 + 280 + 280 + 80 = 1400 scraps, so at most
        // 182,200 may be held. The 200,000 in the record are cut to that, which leaves no room and
        // makes Available false.
        Assert.Equal((183_600 - 680 - 80 - 280 - 280 - 80, false), (GearHandler.GearScraps.Value, GearHandler.GearScraps.Available));
        // Kind 0 is filled to its limit by the 378 held, kind 1 loses 1 + 3 spent and 10 held, and
        // kind 2 is untouched.
        Assert.Equal([0, 378 - 1 - 3 - 10, 378, 378 - 1, 378 - 3], GearHandler.GearTokens.Select(tokens => tokens.AvailableValue()));

        // While hasGears is unset no kind is drawn and the result is -1, although four kinds have
        // room.
        Assert.Equal(-1, GearHandler.GetRandomTokensType());
        game.Record.hasGears = true;
        // Kind 0 is full and must not come up. The distinct results are sorted because the draws
        // arrive in random order.
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(0, 100).Select(_ => GearHandler.GetRandomTokensType()).Distinct().Order());
    }

    [Fact]
    public void Spending_frees_no_room_and_the_rest_is_saved()
    {
        using var game = new GameHarness();
        Resource.AddValue(ResourceType.GearScraps, 100);
        Resource.SubtractValue(ResourceType.GearScraps, 80);
        GearHandler.GearTokens[2].Add(4);
        // Only 20 scraps are left in hand, but the 80 spent still take up room, so all 100 that
        // were added are counted.
        Assert.Equal(183_600 - 100, GearHandler.GearScraps.AvailableValue());

        game.Restart();
        Assert.Equal((20, 4), (GearHandler.GearScraps.Value, GearHandler.GearTokens[2].Value));
    }

    // The budget is 378 tokens of a kind; the room is what neither is held nor was spent.
    [Theory]
    [InlineData(0, 300, 50, 350, true)]
    [InlineData(0, 300, 77, 377, true)]
    [InlineData(0, 300, 78, 378, false)]
    [InlineData(0, 300, 100, 378, false)]
    [InlineData(28, 300, 49, 349, true)]
    [InlineData(28, 300, 50, 350, false)]
    [InlineData(378, 0, 1, 0, false)]
    public void A_counter_takes_no_more_than_the_room_left(int spent, int held, int added, int value, bool available)
    {
        // With 28 spent, at most 350 may be held: adding 49 to 300 leaves one free, adding 50
        // fills the counter and turns Available off. An addition larger than the room is cut, not
        // refused, so 300 + 100 ends at 378.
        var counter = new GearInt(378, spent);
        counter.Add(held);
        counter.Add(added);

        Assert.Equal((value, available, 378 - spent - value), (counter.Value, counter.Available, counter.AvailableValue()));
    }

    // The effect values of a gear's three levels, and the level shown one above its index.
    [Theory]
    [InlineData(-1, "", 0)]
    [InlineData(0, "1", 0)]
    [InlineData(1, "2", 1)]
    [InlineData(2, "3", 2)]
    public void A_gear_is_described_at_its_level_and_one_not_owned_by_its_first(int level, string shown, int effectLevel)
    {
        using var game = new GameHarness();
        foreach (var gear in GearHandler.Gear.gears)
        {
            // A gear not owned has no level text, but the space after its name stays, so the
            // expected name ends in a blank.
            var line = shown.Length == 0 ? "" : Loc.Format("gear-level", int.Parse(shown));
            var name = $"{Loc.Get(gear.nameKey)} {line}".ToUpperInvariant();
            Assert.Equal($"<style=ItemName>{name}</style>\n{Loc.Format(gear.description, gear.levels[effectLevel])}",
                gear.FullDescription(level));
        }
    }

    // Speed is a percentage and Health a number of points, as the gear table says.
    [Theory]
    [InlineData(GearType.Speed, "%", 8, 12, 16)]
    [InlineData(GearType.Health, "", 250, 400, 600)]
    public void A_gear_tells_its_effect_at_each_level_and_whether_it_is_a_percentage(
        GearType type, string percent, int first, int second, int third)
    {
        using var game = new GameHarness();
        var gear = GearHandler.Gear.GetGear(type);

        Assert.Equal((percent, first, second, third), (gear.percent, gear.GetLevelValue(0), gear.GetLevelValue(1), gear.GetLevelValue(2)));
        Assert.Equal(Loc.Format(gear.description, second), gear.Description(1));
    }

    [Fact]
    public void A_gear_at_the_top_is_not_raised_whatever_is_held()
    {
        using var game = new GameHarness(record =>
        {
            record.Own(SkirmerManager.All[0], level: 10).Gears = [2, 1, -1, -1, -1];
            (record.gearScraps, record.gearTokens) = (5000, [50, 50, 0, 0, 0]);
        });
        var wick = SkirmerManager.All[0];

        Assert.False(GearHandler.TryUpgrade(wick, GearType.Speed));
        // A refused upgrade must cost nothing: level, tokens and scraps are the same as at the
        // start.
        Assert.Equal((2, 50, 5000), (wick.Save.Gears[0], GearHandler.GearTokens[0].Value, GearHandler.GearScraps.Value));
        Assert.True(GearHandler.TryUpgrade(wick, GearType.Health));
        // Going from index 1 to 2 costs the difference between the two totals, 680 - 280 = 400
        // scraps, and 4 tokens of the Health kind.
        Assert.Equal((2, 50 - 4, 5000 - 400), (wick.Save.Gears[1], GearHandler.GearTokens[1].Value, GearHandler.GearScraps.Value));
    }

    [Fact]
    public void Each_slot_gives_its_own_gear_at_its_level()
    {
        using var game = new GameHarness(record =>
        {
            // The slots hold the index of a gear, not its level: 4 picks Shield, which stands at
            // level 2, and 1 picks Health, which stands at level 0.
            var save = record.Own(SkirmerManager.All[0], level: 10);
            (save.Gears, save.selectedFirstGear, save.selectedSecondGear) = ([-1, 0, -1, -1, 2], 4, 1);
            record.Own(SkirmerManager.All[1], level: 10).Gears = [1, -1, -1, -1, -1];
        });
        var gears = GearHandler.Gear;

        GearHandler.GetSkirmerGear(0, firstGear: true, out var first, out var firstLevel);
        GearHandler.GetSkirmerGear(0, firstGear: false, out var second, out var secondLevel);
        // This fighter owns a gear but the record puts none in a slot, so owning alone must not
        // return it.
        GearHandler.GetSkirmerGear(1, firstGear: true, out var none, out var noLevel);

        Assert.Equal((gears.GetGear(GearType.Shield), 2), (first, firstLevel));
        Assert.Equal((gears.GetGear(GearType.Health), 0), (second, secondLevel));
        Assert.Equal((null, -1), (none, noLevel));
        Assert.Contains("[GearHandler] MAX GEAR SCRAPS: 183600", game.Log.Lines);
        Assert.Contains("[GearHandler] MAX GEAR TOKENS: 378", game.Log.Lines);
    }

    // Callers keep to the four rows; one past them is logged and read as the last.
    [Fact]
    public void A_level_row_past_the_table_is_logged()
    {
        using var game = new GameHarness();
        var rows = GearHandler.Gear.levels;

        Assert.Same(rows[3], GearHandler.Gear.GetLevel(3));
        // Checked before the call with 4, because the log keeps its lines and would contain the
        // failure afterwards.
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("Fail level"));
        Assert.Same(rows[3], GearHandler.Gear.GetLevel(4));
        Assert.Equal(["Fail level: 4"], game.Log.Lines.Where(line => line.StartsWith("Fail level")));
    }
}
