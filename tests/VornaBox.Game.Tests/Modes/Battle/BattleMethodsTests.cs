/*
 * Tests the rules that generate a battle, without playing one through the screens. Start prepares
 * an offline game with a chosen level, trophies and equipment, and Dice then generates many
 * battles for one mode. Random results are checked by share, by the least and greatest values
 * seen, or by the set of values that occur, so the numbers of battles are chosen large enough for
 * rare values to turn up. The rank adjustment, the trophy bands and the win chance are also
 * checked by calling their methods directly.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Content;
using VornaBox.Modes.Battle;
using VornaBox.Modes.Battle.Events;
using VornaBox.Platform;
using Result = VornaBox.Modes.Battle.Battle;

namespace VornaBox.Tests.Modes.Battle;

public sealed class BattleMethodsTests
{
    // The luck term averages 9.1 at level 11 and 4.9 at level 6; full equipment adds 16.
    [Theory]
    [InlineData(GameEventType.Default, 11, 750, true, 50 + 11 + 16 + 9.1)]
    [InlineData(GameEventType.Default, 11, 1500, false, 50 + 11 + 9.1 + 10)]
    [InlineData(GameEventType.Default, 6, 0, false, 50 + 6 + 4.9 - 30)]
    [InlineData(GameEventType.BotGame, 11, 0, true, 20 + 11 + 16 + 9.1)]
    [InlineData(GameEventType.BigGame, 11, 0, true, 20 + 11 + 16 + 0.1 * 19.5 + 0.9 * 7)]
    public void Win_rates_follow_level_rank_and_equipment(
        GameEventType mode, int level, int trophies, bool isEquipped, double percent)
    {
        using var game = Start(level, trophies, isEquipped);

        var wins = Dice(mode, 10_000).Count(battle => battle.isVictory);

        // The rows give percentages, while the share is a fraction: the first row expects 86.1
        // percent, or 0.861.
        Odds.AssertShare(percent / 100, wins, 10_000);
    }

    [Fact]
    public void Teams_hold_different_fighters_close_to_the_player_and_the_winners_have_the_star()
    {
        using var game = Start(level: 11, trophies: 1000);

        var battles = Dice(GameEventType.Default, 500);

        foreach (var battle in battles)
        {
            Assert.Equal(3, battle.Teammates.DistinctBy(player => player.Skirmer).Count());
            Assert.Equal(3, battle.Opponents.DistinctBy(player => player.Skirmer).Count());
            Assert.Single(battle.isVictory ? battle.Teammates : battle.Opponents, player => player.isStarPlayer);
            Assert.DoesNotContain(battle.isVictory ? battle.Opponents : battle.Teammates, player => player.isStarPlayer);
            // At 1000 trophies a win pays 10 and a defeat takes 7, so a change of the trophies in
            // Start needs other numbers here.
            Assert.Equal(battle.isVictory ? (10, 10, 8) : (-7, 0, 4), (battle.Trophy, battle.Tokens, battle.Experience));
        }

        // Only the player's own side leaves the player's fighter out.
        Assert.Contains(battles, battle => battle.Opponents.Any(bot => bot.Skirmer == battle.Teammates[0].Skirmer));

        // Bots come from every fighter, unlocked or not.
        var bots = battles.SelectMany(battle => battle.Opponents).ToList();
        // 500 battles give 1500 opponents, enough for every fighter to turn up at least once.
        Assert.Equal(SkirmerManager.All.Count, bots.DistinctBy(bot => bot.Skirmer).Count());
        // These are 12 percent below and above the player's 1000 trophies.
        Assert.Equal((880, 1120), (bots.Min(bot => bot.Trophy), bots.Max(bot => bot.Trophy)));
        // The player is at level 11, the highest a bot gets here, so the level above is missing
        // from the list.
        Assert.Equal([9, 10, 11], bots.Select(bot => bot.LevelSkirmer).Distinct().Order());
    }

    [Fact]
    public void The_bots_of_every_battle_are_numbered_from_zero_and_wear_any_of_the_nickname_colours()
    {
        using var game = Start(level: 6, trophies: 300);

        var battles = Dice(GameEventType.Default, 300);

        // Two teammates and three opponents share one numbering, which starts again with each
        // battle.
        Assert.All(battles, battle => Assert.Equal(["BOT 0", "BOT 1", "BOT 2", "BOT 3", "BOT 4"],
            battle.Teammates.Skip(1).Concat(battle.Opponents).Select(bot => bot.NickName)));
        var colours = battles.SelectMany(battle => battle.Teammates.Skip(1).Concat(battle.Opponents));
        // The 1500 bots must show each colour from 0 to 22 and none outside that range.
        Assert.Equal(Enumerable.Range(0, 23), colours.Select(bot => bot.NickColor).Distinct().Order());
    }

    [Theory]
    [InlineData(GameEventType.Showdown, new[] { 7, 6, 5, 4, 3, 0, 0, 0, 0, 0 }, new[] { 3, 6, 9, 12, 15, 12, 14, 16, 18, 20 },
        new[] { 12, 9, 6, 4, 1, -1, -2, -3, -4, -5 })]
    [InlineData(GameEventType.DuoShowdown, new[] { 9, 7, 5, 0, 0 }, new[] { 3, 6, 6, 8, 10 }, new[] { 11, 5, 0, -3, -5 })]
    public void Every_showdown_place_is_as_likely_and_pays_its_own_rewards(
        GameEventType mode, int[] tokens, int[] experience, int[] trophies)
    {
        using var game = Start(level: 1, trophies: 600);

        const int Battles = 3000;
        // Sorting by place lines the groups up with the expected arrays, whose first entry belongs
        // to first place.
        var places = Dice(mode, Battles).GroupBy(battle => battle.Position).OrderBy(place => place.Key).ToList();

        Assert.Equal(tokens, places.Select(place => place.First().Tokens));
        Assert.Equal(experience, places.Select(place => place.First().Experience));
        Assert.Equal(trophies, places.Select(place => place.First().Trophy));
        // Ten places are expected at a tenth each in solo, five at a fifth each in duo.
        Assert.All(places, place => Odds.AssertShare(1.0 / tokens.Length, place.Count(), Battles));
        // AllPlayers is in finishing order, so it is cut into one piece per place: pieces of one
        // in solo and of two in duo. In duo, place 3 is the third piece, the entries at index 4
        // and 5, and the player must be one of them.
        Assert.All(places.SelectMany(place => place), battle =>
            Assert.Contains(battle.AllPlayers.Chunk(10 / places.Count).ElementAt(battle.Position - 1),
                player => player.isPlayer));
    }

    [Fact]
    public void A_challenge_climbs_with_each_win_and_repeats_its_last_level()
    {
        using var game = Start(level: 11, trophies: 0);
        var levels = EventOf(GameEventType.BotGame).State.Levels;

        var battles = Dice(GameEventType.BotGame, 100);
        // One win more than there are levels, so that the last level is won twice and its repeated
        // reward is seen.
        var wins = battles.Where(battle => battle.isVictory).Take(levels.Count + 1);

        Assert.Equal(levels.Append(levels[^1]).Select(level => level.Tokens), wins.Select(battle => battle.Tokens));
        var played = 0;
        // Keeps its own count of the level, from 0: a win moves it up as far as the last index and
        // a defeat leaves it where it is.
        foreach (var battle in battles)
        {
            Assert.Equal(played, battle.Level);
            Assert.Equal(3, battle.AllPlayers.DistinctBy(player => player.Skirmer).Count());
            Assert.True(battle.AllPlayers[0].isPlayer);
            if (battle.isVictory)
                played = Math.Min(played + 1, levels.Count - 1);
        }

        // Without a defeat above the first level, the loop could not tell keeping a level from
        // falling back to the start.
        Assert.Contains(battles, battle => !battle.isVictory && battle.Level > 0);
    }

    /// <summary>
    /// The rows sit at the edges of the bands of level times rank: 0 to 9 gives -30, 10 to 24 gives
    /// -25, 25 to 49 gives -20, 50 to 99 gives -10. From 100 the bands are 50 wide and give 0, 5,
    /// 0, 5 and 10, and from 350 it is 0 again. A rank of -1 makes the product negative and changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(11, -1, 0)]
    [InlineData(11, 0, -30)]
    [InlineData(1, 9, -30)]
    [InlineData(2, 5, -25)]
    [InlineData(1, 24, -25)]
    [InlineData(5, 5, -20)]
    [InlineData(7, 7, -20)]
    [InlineData(5, 10, -10)]
    [InlineData(9, 11, -10)]
    [InlineData(10, 10, 0)]
    [InlineData(1, 149, 0)]
    [InlineData(10, 15, 5)]
    [InlineData(1, 199, 5)]
    [InlineData(10, 20, 0)]
    [InlineData(11, 20, 0)]
    [InlineData(1, 249, 0)]
    [InlineData(10, 25, 5)]
    [InlineData(1, 299, 5)]
    [InlineData(10, 30, 10)]
    [InlineData(1, 349, 10)]
    [InlineData(10, 35, 0)]
    [InlineData(11, 34, 0)]
    public void The_rank_adjustment_follows_the_product_of_level_and_rank(int level, int rank, int adjustment)
    {
        Assert.Equal(adjustment, BattleMethods.GetRankLevelChance(level, rank));
    }

    // The luck term is level² over a draw that ends at twice the level, and starts at the level or half of it. At
    // level 1 half of it is 0, and a draw of 0 is a sure win rather than a fault.
    [Theory]
    [InlineData(11, true, true, true, 750, true, 50, 82.5, 101.2)]
    [InlineData(11, false, false, false, 1500, true, 50, 76.5, 95.2)]
    [InlineData(6, true, false, false, 0, true, 50, 33, 42)]
    [InlineData(6, false, true, false, 95, true, 50, 45, 54)]
    [InlineData(11, false, false, true, 0, false, 20, 42.5, 61.2)]
    [InlineData(1, false, false, false, 0, true, 50, 21.5, double.PositiveInfinity)]
    public void A_win_chance_adds_equipment_level_luck_and_rank(
        int level, bool gadget, bool star, bool gear, int trophies, bool isGetRank, float baseChance, double low, double high)
    {
        using var game = new GameHarness(new Setup { Online = false, Record = record => record.OpenBattles(trophies) });
        var fighter = SkirmerManager.GetCurrentSkirmer().Save;
        // levelNumber counts from 0, so level 11 is stored as 10; -1 means that nothing is chosen
        // and 0 is the first choice.
        fighter.levelNumber = level - 1;
        (fighter.selectedGadget, fighter.selectedStarPower, fighter.selectedFirstGear) = (gadget ? 0 : -1, star ? 0 : -1, gear ? 0 : -1);
        BattleMethods.GetCurrentPlayer();

        // Each of the two draws at each end of its range.
        var chances = Extremes.All(draws: 2).Select(ends =>
            App.Random.DrawFrom(ends, () => BattleMethods.GetRandomChance(level, trophies, baseChance, isGetRank))).ToList();

        // In the first row level 11 gives 121 / 22 = 5.5 at worst and 121 / 5 = 24.2 at best. With
        // 50 + 11 + 16 before it, that makes 82.5 and 101.2. The other rows split the 16 into 4
        // for the gadget, 6 for the star power and 6 for the gear.
        Assert.Equal(low, chances.Min(), tolerance: 0.001);
        Assert.Equal(high, chances.Max(), tolerance: 0.001);
    }

    [Theory]
    [InlineData(-3, 12, 2)]
    [InlineData(59, 12, 2)]
    [InlineData(60, 12, 0)]
    [InlineData(180, 11, -1)]
    [InlineData(1099, 10, -7)]
    [InlineData(1100, 9, -10)]
    [InlineData(9000, 8, -14)]
    public void A_battle_pays_the_band_its_trophies_reached(int trophies, int victory, int defeat)
    {
        using var game = new GameHarness();

        // 59 and 60, and 1099 and 1100, are the two sides of a band's edge; trophies below zero
        // fall into the first band.
        var band = BattleMethods.GetTrophyRange(trophies, EventOf(GameEventType.Default));

        Assert.Equal((victory, defeat), (band.Victory, band.Defeat));
    }

    [Theory]
    [InlineData(GameEventType.BigGame, 100, 30, 0, 10)]
    [InlineData(GameEventType.BotGame, -1, 20, 0, 10)]
    public void Modes_without_trophies_pay_tokens_and_experience_by_outcome(
        GameEventType mode, int winTokens, int winExperience, int lossTokens, int lossExperience)
    {
        using var game = Start(level: 6, trophies: 300);

        var battles = Dice(mode, 400);

        var won = battles.Where(battle => battle.isVictory).ToList();
        var lost = battles.Where(battle => !battle.isVictory).ToList();
        // The checks on each group would pass on an empty one, so both outcomes have to occur.
        Assert.True(won.Count > 0 && lost.Count > 0);
        Assert.All(battles, battle => Assert.Equal(0, battle.Trophy));
        Assert.All(won, battle => Assert.Equal(winExperience, battle.Experience));
        Assert.All(lost, battle => Assert.Equal((lossTokens, lossExperience), (battle.Tokens, battle.Experience)));
        // A challenge's tokens depend on the level won, so its row has -1 and this check is passed
        // over.
        if (winTokens >= 0)
            Assert.All(won, battle => Assert.Equal(winTokens, battle.Tokens));
    }

    // A bot is up to 12 percent above or below the player; below 100 trophies it also gets up to 9 more.
    [Theory]
    [InlineData(1000, 880, 1120)]
    [InlineData(100, 88, 112)]
    [InlineData(99, 87, 119)]
    [InlineData(50, 44, 65)]
    [InlineData(0, 0, 9)]
    public void Bots_have_trophies_close_to_the_players(int trophies, int least, int most)
    {
        using var game = Start(level: 6, trophies: trophies);

        var bots = Dice(GameEventType.Showdown, 400).SelectMany(battle => battle.AllPlayers).Where(bot => !bot.isPlayer);

        // The percentage is rounded down before the extra is added: 99 trophies give 87.12 and
        // 110.88, so 87 at least and 110 + 9 = 119 at most.
        Assert.Equal((least, most), (bots.Min(bot => bot.Trophy), bots.Max(bot => bot.Trophy)));
    }

    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(6, 4, 7)]
    [InlineData(11, 9, 11)]
    public void Bots_are_up_to_two_levels_below_the_player_and_one_above(int level, int least, int most)
    {
        using var game = Start(level, trophies: 300);

        var bots = Dice(GameEventType.Showdown, 200).SelectMany(battle => battle.AllPlayers).Where(bot => !bot.isPlayer);

        // The range is cut off at levels 1 and 11, so a player at level 1 meets only levels 1 and
        // 2, and one at level 11 only 9 to 11.
        Assert.Equal(Enumerable.Range(least, most - least + 1), bots.Select(bot => bot.LevelSkirmer).Distinct().Order());
    }

    [Fact]
    public void A_big_game_is_fought_alone_against_five_one_time_in_ten()
    {
        const int Battles = 4000;
        using var game = Start(level: 6, trophies: 300);

        var battles = Dice(GameEventType.BigGame, Battles);

        var alone = battles.Count(battle => (battle.Teammates.Count, battle.Opponents.Count) == (1, 5));
        // Every battle has to be one against five or five against one, so the two counts make up
        // the whole.
        Assert.Equal(Battles, alone + battles.Count(battle => (battle.Teammates.Count, battle.Opponents.Count) == (5, 1)));
        // 400 are expected, and four times the square root of that allows 320 to 480.
        Assert.InRange(alone, Battles / 10 - 4 * Math.Sqrt(Battles / 10), Battles / 10 + 4 * Math.Sqrt(Battles / 10));
    }

    /// <summary>
    /// Each test must dispose the game it gets from here. The level is stored counting from 0, and
    /// full equipment is the first gadget, star power and second gear, where 0 is a choice and not
    /// a lack of one.
    /// </summary>
    private static GameHarness Start(int level, int trophies, bool isEquipped = false)
    {
        var game = new GameHarness(new Setup { Online = false, Record = record => record.OpenBattles(trophies) });
        var fighter = SkirmerManager.GetCurrentSkirmer().Save;
        fighter.levelNumber = level - 1;
        if (isEquipped)
            (fighter.selectedGadget, fighter.selectedStarPower, fighter.selectedSecondGear) = (0, 0, 0);
        return game;
    }

    private static GameEvent EventOf(GameEventType mode) => GameContent.Get<EventTable>().Events.First(one => one.Type == mode);

    private static List<Result> Dice(GameEventType mode, int count)
    {
        // The player is fetched once and used for all the battles, so trophies do not carry over
        // from one to the next. A challenge's level does move on between them.
        var (gameEvent, player) = (EventOf(mode), BattleMethods.GetCurrentPlayer());
        return [.. Enumerable.Range(0, count).Select(_ => BattleMethods.GenerateBattle(gameEvent, player))];
    }
}
