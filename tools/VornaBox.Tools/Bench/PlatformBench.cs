/*
 * Takes the main menu at rest first, then adds a grid of 54 cards to the stage's overlay and
 * measures it both scrolling and at rest. The figures are yielded one by one from the same game,
 * so their order matters: the menu has to be measured before the cards are there.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;
using VornaBox.Theme;
using static VornaBox.Platform.UI.Layout;

namespace VornaBox.DevTools.Bench;

/// <summary>What the widgets themselves cost: a plain grid of cards over the backdrop, scrolling and at rest.</summary>
public sealed class PlatformBench : IBench
{
    private const int RestFrames = 300;

    public IEnumerable<Figure> Measure(FrameTimer timer)
    {
        using var game = new GameHarness();
        yield return Allocation("main menu at rest", timer, game);

        MainController.Open(Menu.None);
        var cards = new Grid(new Vector2(340, 380), 24, [.. Enumerable.Range(0, 54).Select(Card)]);
        var list = game.Stage.Overlay.Add(new ScrollView(Axis.Vertical, cards));
        foreach (var figure in timer.Scrolling("54 plain cards", game, list))
            yield return figure;
        yield return Allocation("54 plain cards at rest", timer, game);
    }

    private static Figure Allocation(string name, FrameTimer timer, GameHarness game)
    {
        // These 120 frames go uncounted, which keeps what is allocated only while the screen
        // settles out of the average.
        timer.Times(game, 120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        timer.Times(game, RestFrames);
        // Only this thread's allocations count, and the double keeps fractions: 450 bytes over 300
        // frames are 1.5 B a frame.
        double bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return new($"{name}: allocated a frame", bytes / RestFrames, "B", AtMost: 1024);
    }

    private static Node Card(int id) => Group(
        new Image(SkirmerManager.GetSkirmer(id).Portrait),
        new Label(TextStyles.Caption, SkirmerManager.GetSkirmer(id).Name).At(Anchor.Top),
        new Label(TextStyles.Badge, $"{id * 37}/3740").At(Anchor.BottomLeft),
        new Label(TextStyles.Badge, $"#{id}").At(Anchor.BottomRight)).Framed(Frames.Card(Palette.Card)).Pad(16);
}
