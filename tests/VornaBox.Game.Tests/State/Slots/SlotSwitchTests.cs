namespace VornaBox.Tests.State.Slots;

public sealed class SlotSwitchTests
{
    [Fact]
    public void Each_slot_shows_its_own_purse_level_pass_and_name_as_soon_as_it_is_played_and_after_a_restart()
    {
        using var game = new GameHarness(record => (record.Coins, record.Gems, record.StarPoints, record.Level, record.Experience,
            record.battlePassToken) = (777, 4321, 99, 12, 50, 40));

        // Level 12 needs 150 experience, so 50 leaves it there. The first tier takes 20 tokens; 20 of the next one's 30 are left.
        string[] first = ["777", "4321", "99", "12", "Vorna Pass\n20/30\n2", "Tester"];
        Assert.Equal(first, Figures(game));

        // A new slot starts with the purse of a new record, on level 0 and the first tier.
        game.Go("more", "settings", "saves", "slot-1/slot", "play");
        game.PassGreeting("Second");
        Assert.Equal(["600", "300", "2500", "0", "Vorna Pass\n0/20\n1", "Second"], Figures(game));

        game.Go("more", "settings", "saves", "slot-0/slot", "play");
        Assert.Equal(first, Figures(game));
        game.Restart(after: TimeSpan.FromMinutes(7));
        Assert.Equal(first, Figures(game));
    }

    private static string[] Figures(GameHarness game)
    {
        game.Wait(1);
        return [.. new[] { "counter-Coins", "counter-Gems", "counter-StarPoints", "level", "pass", "profile" }.Select(game.TextOf)];
    }
}
