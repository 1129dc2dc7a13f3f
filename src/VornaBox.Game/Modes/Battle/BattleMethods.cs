/*
 * Rolls complete battles: who takes part, who wins and what it pays. GetCurrentPlayer must come
 * first in a run, because it stores the fighter's bonus in a static field that the later win
 * chances read. GenerateBattle then copies the player and branches by event type. Team modes and
 * challenges roll a win chance, whereas showdowns shuffle the participants and read the place from
 * the order. Rewards are returned in the Battle for the caller to book, but a won challenge does
 * advance the static challenge level.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Ranks;
using VornaBox.Modes.Battle.Events;
using VornaBox.Shell.Debugging;

namespace VornaBox.Modes.Battle;

/// <summary>The dice that decide a battle from the fighter's level, trophies and equipment. They book nothing.</summary>
public static class BattleMethods
{
    /// <summary>A bot's trophies differ from the player's by less than this.</summary>
    private const int SpreadingPercent = 13;

    private const int NickColors = 23;
    private const int ShowdownBots = 9;

    /// <summary>
    /// Indexed by place minus one, so the length must match the number of places: ten single
    /// players here, five pairs below.
    /// </summary>
    private static readonly int[] SoloTokens = [7, 6, 5, 4, 3, 0, 0, 0, 0, 0];
    private static readonly int[] DuoTokens = [9, 7, 5, 0, 0];

    private static int botCountForNick;

    /// <summary>What the level and equipment of the run's fighter add to every win chance.</summary>
    private static float addChance;

    static BattleMethods() => ProcessState.Declare(() => (botCountForNick, addChance, BotGameLevel) = (0, 0, 0));

    /// <summary>The index of the challenge level that comes next. It is never saved.</summary>
    public static int BotGameLevel { get; set; }

    /// <summary>The human player, as a run starts.</summary>
    public static BattlePlayer GetCurrentPlayer()
    {
        var (fighter, record) = (SkirmerManager.GetCurrentSkirmer(), GameManager.instance.Js);
        var level = fighter.Level + 1;
        // The stored level counts from 0. A fighter stored at level 9 with a gadget and gear gets
        // 10 + 4 + 6 = 20.
        addChance = level + (fighter.HasGadget ? 4 : 0) + (fighter.HasStarpower ? 6 : 0) + (fighter.HasGear ? 6 : 0);
        DebugManager.Log.Raise($"Add Chance: {addChance}");
        return new BattlePlayer
        {
            Skirmer = fighter,
            Trophy = fighter.Trophy,
            LevelSkirmer = level,
            NickName = record.PlayerName,
            NickColor = record.NickColorID,
            isPlayer = true,
        };
    }

    public static Battle GenerateBattle(GameEvent gameEvent, BattlePlayer Player)
    {
        // Bot names are numbered afresh in each battle, starting at BOT 0.
        botCountForNick = 0;

        // Each battle keeps the player as they entered it, while the run carries the trophies on.
        var player = Player with { };
        return gameEvent.Type switch
        {
            GameEventType.Showdown => Showdown(gameEvent, player),
            GameEventType.DuoShowdown => DuoShowdown(gameEvent, player),
            GameEventType.BigGame => BigGame(gameEvent, player),
            GameEventType.BotGame => BotGame(gameEvent, player),
            _ => Battle3v3(gameEvent, player),
        };
    }

    /// <summary>A win chance in percent.</summary>
    public static float GetRandomChance(int Level, int Trophy, float BaseChance, bool isGetRank)
    {
        var adjustment = isGetRank ? GetRankLevelChance(Level, RankManager.GetIDForBot(Trophy)) : 0;
        var lowest = Level / App.Random.Range(1, 3);
        // The divisor goes up to twice the level, so luck is at least half the level. At level 10,
        // a divisor of 20 gives 5 and a divisor of 10 gives 10.
        var luck = Level * Level / App.Random.Range(lowest, 2f * Level);
        var chance = addChance + BaseChance + luck + adjustment;
        DebugManager.Log.Raise(
            $"RankLevelChance: {adjustment} Add Chance: {addChance} New Add Chance: {luck + adjustment} CHANCE: {chance}");
        return chance;
    }

    /// <summary>
    /// The arms are tested from the top, so each bound is exclusive and starts where the previous
    /// one ended. Level 5 at rank 8 gives 40 and costs 20 points; level 10 at rank 16 gives 160 and
    /// adds 5. The result does not rise steadily: products from 200 to 249 add nothing.
    /// </summary>
    public static int GetRankLevelChance(int level, int rank) => (level * rank) switch
    {
        < 0 => 0,
        < 10 => -30,
        < 25 => -25,
        < 50 => -20,
        < 100 => -10,
        < 150 => 0,
        < 200 => 5,
        < 250 => 0,
        < 300 => 5,
        < 350 => 10,
        _ => 0,
    };

    /// <summary>
    /// Takes the highest band already reached, which relies on the bands being sorted by trophies.
    /// With bands at 0, 50 and 100, a player at 70 gets the band at 50. The first band serves as
    /// fallback when none matches.
    /// </summary>
    public static TrophyRange GetTrophyRange(int Trophy, GameEvent Event) =>
        Event.State.Range.FindLast(band => band.LevelTrophy <= Trophy) ?? Event.State.Range[0];

    private static Battle Battle3v3(GameEvent gameEvent, BattlePlayer player)
    {
        // No fighter appears twice within a team. The opponents are drawn separately, so they may
        // include the player's fighter or a teammate's.
        List<BattlePlayer> teammates = [player, .. DifferentBots(player, 2, withoutPlayersFighter: true)];
        var opponents = DifferentBots(player, 3, withoutPlayersFighter: false);
        var isVictory = Tools.Random(GetRandomChance(player.LevelSkirmer, player.Trophy, 50, isGetRank: true));
        // The star player comes from the winning side, which can be the human player when the
        // battle is won.
        App.Random.Pick(isVictory ? teammates : opponents).isStarPlayer = true;

        var band = GetTrophyRange(player.Trophy, gameEvent);
        return new Battle(gameEvent)
        {
            isVictory = isVictory,
            Trophy = isVictory ? band.Victory : band.Defeat,
            Tokens = isVictory ? 10 : 0,
            Experience = isVictory ? 8 : 4,
            Teammates = teammates,
            Opponents = opponents,
        };
    }

    private static Battle Showdown(GameEvent gameEvent, BattlePlayer player) =>
        ByPlaces(gameEvent, player, teamSize: 1, SoloTokens);

    private static Battle DuoShowdown(GameEvent gameEvent, BattlePlayer player) =>
        ByPlaces(gameEvent, player, teamSize: 2, DuoTokens);

    private static Battle ByPlaces(GameEvent gameEvent, BattlePlayer player, int teamSize, int[] tokens)
    {
        List<BattlePlayer> order = [player, .. AnyBots(player, ShowdownBots)];
        // The shuffle alone decides the result, so level and equipment have no influence on the
        // place.
        order.Shuffle();

        // Neighbours in the order form a team. Index 5 is place 6 for single players, and 5 / 2 +
        // 1 = place 3 for pairs.
        var place = order.FindIndex(participant => participant.isPlayer) / teamSize + 1;
        var trophies = GetTrophyRange(player.Trophy, gameEvent).Place[place - 1];
        return new Battle(gameEvent)
        {
            Position = place,
            Trophy = trophies,
            Tokens = tokens[place - 1],
            Experience = place * (trophies > 0 ? 3 : 2),
            AllPlayers = order,
        };
    }

    private static Battle BigGame(GameEvent gameEvent, BattlePlayer player)
    {
        // One time in ten the player stands alone against five bots, and otherwise fights with
        // four teammates against one. Standing alone gives the larger bonus to the win chance.
        // Rank and luck are not used: with addChance at 20, the chance alone starts from 20 + 20 +
        // 15 = 55.
        var isAlone = Tools.Random(10);
        var isVictory = Tools.Random(addChance + 20 + (isAlone ? App.Random.Range(15, 25) : App.Random.Range(5, 10)));
        return new Battle(gameEvent)
        {
            isVictory = isVictory,
            Tokens = isVictory ? 100 : 0,
            Experience = isVictory ? 30 : 10,
            Teammates = [player, .. AnyBots(player, isAlone ? 0 : 4)],
            Opponents = AnyBots(player, isAlone ? 5 : 1),
        };
    }

    private static Battle BotGame(GameEvent gameEvent, BattlePlayer player)
    {
        // The level is read before a win moves it on, so the result and its tokens belong to the
        // level that was played.
        var (levels, level) = (gameEvent.State.Levels, BotGameLevel);
        var isVictory = Tools.Random(GetRandomChance(player.LevelSkirmer, player.Trophy, 20, isGetRank: false));
        // Stops at the last level, which can then be played again: with three levels, wins lead
        // from 0 to 1 to 2 and stay at 2.
        if (isVictory)
            BotGameLevel = Math.Min(level + 1, levels.Count - 1);
        return new Battle(gameEvent)
        {
            isVictory = isVictory,
            Level = level,
            Tokens = isVictory ? levels[level].Tokens : 0,
            Experience = isVictory ? 20 : 10,
            AllPlayers = [player, .. DifferentBots(player, 2, withoutPlayersFighter: true)],
        };
    }

    /// <summary>
    /// Each bot draws its fighter independently, so the same fighter may appear more than once.
    /// </summary>
    private static List<BattlePlayer> AnyBots(BattlePlayer player, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => GenerateRandomPlayer(player, App.Random.Pick(SkirmerManager.All)))];

    private static List<BattlePlayer> DifferentBots(BattlePlayer player, int count, bool withoutPlayersFighter)
    {
        // Shuffling works on a copy, which leaves the order of the shared fighter list alone.
        // Taking from the shuffled copy keeps the fighters distinct.
        var fighters = SkirmerManager.All.Where(fighter => !withoutPlayersFighter || fighter != player.Skirmer).ToList();
        fighters.Shuffle();
        return [.. fighters.Take(count).Select(fighter => GenerateRandomPlayer(player, fighter))];
    }

    private static BattlePlayer GenerateRandomPlayer(BattlePlayer player, Skirmer fighter)
    {
        var bot = new BattlePlayer
        {
            Skirmer = fighter,
            Trophy = GetRandomTrophy(player.Trophy),
            LevelSkirmer = GetRandomLevel(player.LevelSkirmer),
            NickName = GetRandomNick(),
            NickColor = GetRandomNickColor(),
        };
        // Listeners receive the bot before it joins the battle and can still set its name and name
        // colour.
        GetRandomPlayer.OnSetRandomUser.Raise(bot);
        return bot;
    }

    private static int GetRandomTrophy(int trophyPlayer)
    {
        // For a player at 200 trophies, a roll of 10 percent shifts the bot by 20 up or down.
        // Floor rounds a loss away from zero, so -2.5 becomes -3.
        var deviation = trophyPlayer / 100f * App.Random.Range(0, SpreadingPercent) * (Tools.Random(50) ? 1 : -1);
        // A percentage of few trophies is close to nothing, so below 100 this addition is what
        // spreads the bots out.
        var headStart = trophyPlayer < 100 ? App.Random.Range(0, 10) : 0;
        return trophyPlayer + headStart + (int)MathF.Floor(deviation);
    }

    /// <summary>
    /// Clamped because the shift can leave the valid levels: level 1 shifted by -2 stays at 1.
    /// </summary>
    private static int GetRandomLevel(int levelPlayer) =>
        Math.Clamp(levelPlayer + App.Random.Range(-2, 2), 1, GameManager.MAX_LEVEL);

    private static string GetRandomNick() => $"BOT {botCountForNick++}";

    private static int GetRandomNickColor() => App.Random.Range(0, NickColors);
}
