using VornaBox.Drop;
using VornaBox.Shell.Debugging;

namespace VornaBox.Tests.Shell;

public sealed class DebugOptionsTests
{
    [Fact]
    public void Options_change_the_record_for_good_and_the_drop_until_the_next_start()
    {
        using var game = new GameHarness(record => record.BATTLES_BERSION_TROPHY = true);
        DebugManager.SetStateConsole(true);
        game.Go("console-trigger", "console-options");
        foreach (var (option, value) in new[] { ("ChangeGadget", "12.5"), ("ResourceCount", "400"), ("PointsCount", "9999"), ("Experience", "75"), ("TrophyCount", "2100") })
            game.Type(option, value);
        game.Go("ResourceType", "AddResource", "AddPoints", "SetExperience", "UnlockAllSkins", "AppointCurrentSkirmer", "SeasonEnd", "Rewarded");
        Assert.Equal(12.5f, DropValues.Gadget);

        game.Restart();

        var (record, fighter) = (game.Record, game.Record.skirmers[0]);
        Assert.Equal((1000, 3740, 2, 1950), (record.Coins, fighter.pointsValue, record.Level, fighter.ObscuredTrophy));
        Assert.Equal((true, false, 4), (record.skins.All(owned => owned), record.Rewarded, DropValues.Gadget));
    }
}
