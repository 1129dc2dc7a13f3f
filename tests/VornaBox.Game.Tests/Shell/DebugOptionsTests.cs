/*
 * Sets values through the debug console's options, then restarts the game to tell the two kinds
 * apart: the record keeps its changes, while the gadget drop value goes from 12.5 back to 4.
 */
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
        game.Type("ChangeGadget", "12.5");
        game.Type("ResourceCount", "400");
        game.Type("PointsCount", "9999");
        game.Type("Experience", "75");
        game.Type("TrophyCount", "2100");
        game.Go("ResourceType", "AddResource", "AddPoints", "SetExperience", "UnlockAllSkins");
        game.Go("AppointCurrentSkirmer", "SeasonEnd", "Rewarded");
        Assert.Equal(12.5f, DropValues.Gadget);

        game.Restart();

        var (record, fighter) = (game.Record, game.Record.skirmers[0]);
        // Trophies are expected at 1950 rather than the 2100 typed, because SeasonEnd is tapped
        // after AppointCurrentSkirmer.
        Assert.Equal((1000, 3740, 2, 1950), (record.Coins, fighter.pointsValue, record.Level, fighter.ObscuredTrophy));
        Assert.Equal((true, false, 4), (record.skins.All(owned => owned), record.Rewarded, DropValues.Gadget));
    }
}
