using VornaBox.Collection.Gears;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Collection.Gears;

public sealed class GearHandlerTests
{
    [Fact]
    public void What_was_spent_follows_from_the_gears_and_caps_what_is_held()
    {
        using var game = new GameHarness(record =>
        {
            record.skirmers[3].Gears = [5, 0, -1, -1, 1];
            (record.gearScraps, record.gearTokens) = (200_000, [378, 10, 0, 0, 0]);
        });

        Assert.Equal([2, 0, -1, -1, 1], game.Record.skirmers[3].Gears);
        Assert.Equal((183_600 - 680 - 80 - 280, false), (GearHandler.GearScraps.Value, GearHandler.GearScraps.Available));
        Assert.Equal([0, 367, 378, 378, 375], GearHandler.GearTokens.Select(tokens => tokens.AvailableValue()));

        Assert.Equal(-1, GearHandler.GetRandomTokensType());
        game.Record.hasGears = true;
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(0, 100).Select(_ => GearHandler.GetRandomTokensType()).Distinct().Order());
    }

    [Fact]
    public void Spending_frees_no_room_and_the_rest_is_saved()
    {
        using var game = new GameHarness();
        Resource.AddValue(ResourceType.GearScraps, 100);
        Resource.SubtractValue(ResourceType.GearScraps, 80);
        GearHandler.GearTokens[2].Add(4);
        Assert.Equal(183_600 - 100, GearHandler.GearScraps.AvailableValue());

        game.Restart();
        Assert.Equal((20, 4), (GearHandler.GearScraps.Value, GearHandler.GearTokens[2].Value));
    }
}
