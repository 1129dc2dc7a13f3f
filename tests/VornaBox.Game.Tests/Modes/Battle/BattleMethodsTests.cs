using VornaBox.Collection.Fighters;
using VornaBox.Content;
using VornaBox.Modes.Battle;
using VornaBox.Modes.Battle.Events;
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

        Assert.Equal(percent, wins / 100.0, tolerance: 1.5);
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
            Assert.Equal(battle.isVictory ? (10, 10, 8) : (-7, 0, 4), (battle.Trophy, battle.Tokens, battle.Experience));
        }

        var bots = battles.SelectMany(battle => battle.Opponents).ToList();
        Assert.Equal((880, 1120), (bots.Min(bot => bot.Trophy), bots.Max(bot => bot.Trophy)));
        Assert.Equal([9, 10, 11], bots.Select(bot => bot.LevelSkirmer).Distinct().Order());
    }

    [Theory]
    [InlineData(GameEventType.Showdown, new[] { 7, 6, 5, 4, 3, 0, 0, 0, 0, 0 }, new[] { 3, 6, 9, 12, 15, 12, 14, 16, 18, 20 })]
    [InlineData(GameEventType.DuoShowdown, new[] { 9, 7, 5, 0, 0 }, new[] { 3, 6, 6, 8, 10 })]
    public void Every_showdown_place_is_as_likely_and_pays_its_own_rewards(GameEventType mode, int[] tokens, int[] experience)
    {
        using var game = Start(level: 1, trophies: 600);

        var places = Dice(mode, 3000).GroupBy(battle => battle.Position).OrderBy(place => place.Key).ToList();

        Assert.Equal(tokens, places.Select(place => place.First().Tokens));
        Assert.Equal(experience, places.Select(place => place.First().Experience));
        Assert.All(places, place => Assert.Equal(1.0 / places.Count, place.Count() / 3000.0, tolerance: 0.025));
        Assert.All(places.SelectMany(place => place), battle =>
            Assert.Contains(battle.AllPlayers.Chunk(10 / places.Count).ElementAt(battle.Position - 1),
                player => player.isPlayer));
    }

    [Fact]
    public void A_challenge_climbs_with_each_win_and_repeats_its_last_level()
    {
        using var game = Start(level: 11, trophies: 0);
        var levels = EventOf(GameEventType.BotGame).State.Levels;

        var wins = Dice(GameEventType.BotGame, 100).Where(battle => battle.isVictory).Take(levels.Count + 1);

        Assert.Equal(levels.Append(levels[^1]).Select(level => level.Tokens), wins.Select(battle => battle.Tokens));
    }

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
        var (gameEvent, player) = (EventOf(mode), BattleMethods.GetCurrentPlayer());
        return [.. Enumerable.Range(0, count).Select(_ => BattleMethods.GenerateBattle(gameEvent, player))];
    }
}
