using VornaBox.Modes.Battle.Events;
using VornaBox.State.Saves;

namespace VornaBox.Harness;

/// <summary>Steps through battles.</summary>
public static class BattleSteps
{
    extension(GameHarness game)
    {
        /// <summary>Picks an event of that mode, from the main menu.</summary>
        public void PickEvent(GameEventType mode) => game.Go(["event", .. mode switch
        {
            GameEventType.Showdown => (string[])["event-1", "solo"],
            GameEventType.DuoShowdown => ["event-1", "duo"],
            GameEventType.BigGame => ["event-4"],
            GameEventType.BotGame => ["event-5"],
            _ => ["event-2"],
        }]);

        /// <summary>Starts a run from the main menu, and waits for its log or for the presence check.</summary>
        public void PlayBattles()
        {
            game.Tap("PlayGameButton/play");
            game.WaitUntil(() => game.Shows("battle-log") || game.Shows("confirm"));
        }

        /// <summary>Goes from the log through the finish panel back to the main menu.</summary>
        public void CollectBattles() => game.Go("battle-log/continue", "exit");
    }

    /// <summary>Opens battles, and unlocks the first fighters with these trophies.</summary>
    public static void OpenBattles(this SaveCell record, params int[] trophies)
    {
        record.BATTLES_BERSION_TROPHY = true;
        foreach (var (fighter, count) in record.skirmers.Zip(trophies))
            (fighter.Unlocked, fighter.ObscuredTrophy) = (true, count);
    }

    /// <summary>Marks the first rewards of the trophy road as claimed.</summary>
    public static void ClaimRoad(this SaveCell record, int rewards) =>
        record.trophyBonuses = [.. record.trophyBonuses.Select((_, id) => id < rewards)];
}
