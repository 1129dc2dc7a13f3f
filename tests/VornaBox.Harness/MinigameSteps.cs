using VornaBox.Modes.Minigames;
using VornaBox.Modes.Minigames.Memory;

namespace VornaBox.Harness;

/// <summary>Steps through the minigames.</summary>
public static class MinigameSteps
{
    extension(GameHarness game)
    {
        /// <summary>Taps a minigame's card, starting from the main menu.</summary>
        public void OpenMinigame(MiniGameType type) => game.Go("minigames", $"minigame-{type}/play");

        /// <summary>Turns both tiles of a pair, without waiting for them to go.</summary>
        public void TurnPair(int pair)
        {
            foreach (var tile in game.All<MemoryTile>().Where(tile => tile.pairIndex == pair))
                game.Tap(tile, thenWait: 0.2f);
        }

        /// <summary>Clears the memory board without a mistake, up to its result.</summary>
        public void ClearBoard()
        {
            game.Wait(0.5f);
            foreach (var pair in game.All<MemoryTile>().Select(tile => tile.pairIndex).Distinct())
                game.TurnPair(pair);
            game.WaitUntil(() => game.Shows("done"));
            game.Wait(0.4f);
        }
    }
}
