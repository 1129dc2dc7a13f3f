using VornaBox.Collection.Fighters;
using VornaBox.Drop.Reveal;
using VornaBox.State.Saves;

namespace VornaBox.Harness;

/// <summary>Steps through the reveal of boxes and rewards.</summary>
public static class RevealSteps
{
    private const int MostTaps = 2000;

    extension(GameHarness game)
    {
        /// <summary>The panel of the reveal that is on screen, if any.</summary>
        public VisualPanel? RevealPanel => game.FindAll("reveal").LastOrDefault()?.Parent?.Component as VisualPanel;

        /// <summary>Taps until the reveal is over, with every box that is queued behind it.</summary>
        public void TapThroughReveal(float secondsBetweenTaps = 0)
        {
            game.TapUntil(panel => false, secondsBetweenTaps);
            game.Wait(0.4f);
        }

        /// <summary>Taps until a panel of the reveal has just opened.</summary>
        public void TapUntil<TPanel>(float secondsBetweenTaps = 0) where TPanel : VisualPanel
        {
            game.TapUntil(panel => panel is TPanel, secondsBetweenTaps);
            if (game.RevealPanel is null)
                throw new HarnessException($"The reveal ended without a {typeof(TPanel).Name}");
        }

        private void TapUntil(Func<VisualPanel, bool> isWanted, float secondsBetweenTaps)
        {
            for (var taps = 0; game.RevealPanel is { } panel && !isWanted(panel); taps++)
            {
                if (taps == MostTaps)
                    throw new HarnessException($"The reveal is stuck on {panel}");
                game.Tap("reveal", secondsBetweenTaps);
            }
        }
    }

    /// <summary>Unlocks the first so many fighters at a level index, with just the points that it takes.</summary>
    public static void Own(this SaveCell record, int fighters, int level = 0)
    {
        var points = SkirmerManager.LevelsHandler.GetContainer(level).CurrentPoints;
        foreach (var fighter in record.skirmers.Take(fighters))
            (fighter.Unlocked, fighter.levelNumber, fighter.pointsValue) = (true, level, points);
        record.hasGears = level >= Skirmer.FirstGearLevel;
    }
}
