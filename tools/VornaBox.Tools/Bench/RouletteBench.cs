using VornaBox.Modes.Minigames;

namespace VornaBox.DevTools.Bench;

/// <summary>The roulette in full spin, with many different portraits on its strip.</summary>
public sealed class RouletteBench : IBench
{
    public IEnumerable<Figure> Measure(FrameTimer timer)
    {
        using var game = new GameHarness(record => record.Own(fighters: 40));
        game.OpenMinigame(MiniGameType.Roullete);
        return timer.Frames("Spinning roulette", game);
    }
}
