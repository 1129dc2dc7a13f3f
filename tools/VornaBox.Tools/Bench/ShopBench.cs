/*
 * Opens the shop on a mid-game record and scrolls the first ScrollView below the ShopHandler's
 * node, leaving any further ones there unmeasured.
 */
using VornaBox.Harness;
using VornaBox.Platform.UI;
using VornaBox.Shop;

namespace VornaBox.DevTools.Bench;

/// <summary>Scrolling a full shop from end to end.</summary>
public sealed class ShopBench : IBench
{
    public IEnumerable<Figure> Measure(FrameTimer timer)
    {
        using var game = new GameHarness(Records.MidGame);
        game.Tap("shop");
        return timer.Scrolling("shop", game, game.Get<ShopHandler>().Node.Descendants().OfType<ScrollView>().First());
    }
}
