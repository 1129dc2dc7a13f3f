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

        string[] named = ["fighter 'laurel'", "skin 'laurel-gold'", "advance 'crumb-fresh-loaf'", "icon 31"];
        Assert.All(named, name => Assert.Contains(missing, line => line.Contains(name)));
        // A fighter never found misses each of the three levels of each gear.
        Assert.Equal(Enumerable.Range(1, 3).Select(level => $"level {level} of the Shield gear of 'crumb' cannot be obtained"),
            missing.Where(line => line.Contains("Shield gear of 'crumb'")));
        Assert.Contains(missing, line => line.StartsWith("background"));
        Assert.DoesNotContain(missing, line => line.Contains("'scorch'"));
    }
}
