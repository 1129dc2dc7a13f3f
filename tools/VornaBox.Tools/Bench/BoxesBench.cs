/*
 * Measures box opening in three ways: how many boxes seeded careers need for each milestone, how
 * many gems a priced box returns on average, and how long the frames of the reveals and the reward
 * flight take. Each part plays in a GameHarness of its own, and the static drop and event classes
 * are used only while one is open.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Rarities;
using VornaBox.Drop;
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Chances;
using VornaBox.Shell.Flight;
using VornaBox.State.Wallet;

namespace VornaBox.DevTools.Bench;

/// <summary>The pace of collecting, and the frame cost of the reveal and the reward flight.</summary>
public sealed class BoxesBench : IBench
{
    private const int Players = 15;

    public IEnumerable<Figure> Measure(FrameTimer timer) => [.. Pace(), .. GemReturns(), .. Frames(timer)];

    private static IEnumerable<Figure> Pace()
    {
        // The list keeps the careers, since each of the medians below would otherwise play all 15
        // again.
        var careers = Enumerable.Range(1, Players).Select(Career).ToList();
        yield return new Figure("Free boxes to a first upgrade", Median(career => career.FirstUpgrade), "boxes", AtMost: 10);
        // The list holds only fighters gained from boxes, and the labels count one more. The nth
        // fighter is therefore at index n - 2: the 10th at 8, the 30th at 28.
        yield return new Figure("Free boxes to 2 fighters", Median(career => career.Fighters[0]), "boxes", AtMost: 20);
        yield return new Figure("Free boxes to 10 fighters", Median(career => career.Fighters[8]), "boxes");
        yield return new Figure("Free boxes to 30 fighters", Median(career => career.Fighters[28]), "boxes", AtLeast: 400);
        yield return new Figure("Free boxes to all that drop", Median(career => career.Fighters[^1]), "boxes", AtLeast: 1500);

        // With 15 careers, index 7 of the sorted counts is the exact middle. An even number would
        // give the upper of the two middle ones.
        int Median(Func<(int FirstUpgrade, List<int> Fighters), int> boxes) =>
            careers.Select(boxes).Order().ElementAt(Players / 2);
    }

    /// <summary>The boxes that a new player opens up to the first upgrade, and up to each new fighter.</summary>
    private static (int FirstUpgrade, List<int> Fighters) Career(int seed)
    {
        using var game = new GameHarness(new Setup { Seed = seed });
        var (firstUpgrade, fighters) = (0, new List<int>());
        // Ends once no locked fighter is left to drop, so the last entry is the box that completed
        // the collection.
        for (var boxes = 1; DropHandler.GetAllSkirmers(isUnlocked: false) > 0; boxes++)
        {
            var drop = DropBooking.OpenBox(BoxTable.Get(BoxType.Box), hasValues: false);
            // Adds the box's number once per fighter: two fighters in box 7 give 7, 7.
            fighters.AddRange(drop.dropItems.Where(item => item.skirmer is not null).Select(_ => boxes));
            // Zero means not yet, which is free to use because boxes count from 1.
            if (firstUpgrade == 0 && SkirmerManager.SKIRMERS_TO_UPGRADE > 0)
                firstUpgrade = boxes;
        }

        return (firstUpgrade, fighters);
    }

    /// <summary>At their most generous: with no fighter left to take points, and the doubling booster on.</summary>
    private static IEnumerable<Figure> GemReturns()
    {
        using var game = new GameHarness(record => record.Own(fighters: 54, level: 10));
        DropValues.coefficient = 2;
        foreach (var box in Enum.GetValues<BoxType>().Select(BoxTable.Get).Where(box => box.price > 0))
        {
            // The mean of 2000 draws is held against the box's price, so that buying boxes cannot
            // earn gems on average.
            var gems = Enumerable.Range(0, 2000)
                .Average(_ => DropCore.Calculation(box).bonusItems.Sum(item => item.resource!.value));
            yield return new Figure($"Gems back from a {box.type}, at best", gems, "gems", AtMost: box.price);
        }
    }

    private static IEnumerable<Figure> Frames(FrameTimer timer)
    {
        const int FramesBetweenTaps = 25;
        using var game = new GameHarness(
            new Setup { Pixels = timer.Window.Pixels, Record = record => record.Own(fighters: 12, level: 9) });
        BoxSystem.OnOpenBoxes.Raise([.. Enumerable.Repeat(BoxTable.Get(BoxType.MegaBox), 9)], default);
        var boxes = timer.Frames("Opening boxes", game, frames: 900, eachFrame: frame =>
        {
            // Taps on frames 0, 25, 50 and so on, 36 times in 900 frames, to keep the opening
            // moving.
            if (frame % FramesBetweenTaps != 0)
                return;
            game.Stage.Input.Move(Vector2.Zero);
            game.Stage.Input.Press();
            game.Stage.Input.Release();
        });
        // Finishes this reveal first, so that it does not run on into the next measurement.
        game.TapThroughReveal();

        BoxSystem.OnGetSkirmer.Raise(SkirmerManager.All.First(fighter => fighter.rarity.type == RarityType.Legendary), false);
        var legend = timer.Frames("A legendary fighter's reveal", game);
        game.TapThroughReveal();

        ResourceAllocation.OnResourceZero.Raise(Resource.Cap, ResourceType.Coins);
        return [.. boxes, .. legend, .. timer.Frames("A flight of 317 icons", game, frames: 400)];
    }
}
