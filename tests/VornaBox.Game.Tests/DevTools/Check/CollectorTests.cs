using VornaBox.DevTools.Check;

namespace VornaBox.Tests.DevTools.Check;

public sealed class CollectorTests
{
    [Fact]
    public void Every_collectable_can_be_obtained() => Assert.Empty(Collector.CheckShipped());

    [Fact]
    public void What_no_rule_ever_gives_is_named()
    {
        // Offline, boxes pay no trophies; and no dated skin is out this early.
        using var game = new GameHarness(new Setup { Online = false, Now = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero) });

        var missing = new Collector(game).FindUnobtainable();

        string[] named = ["fighter 'laurel'", "skin 'laurel-gold'", "advance 'crumb-fresh-loaf'", "gear of 'crumb'", "icon 31"];
        Assert.All(named, name => Assert.Contains(missing, line => line.Contains(name)));
        Assert.Contains(missing, line => line.StartsWith("background"));
        Assert.DoesNotContain(missing, line => line.Contains("'scorch'"));
    }
}
