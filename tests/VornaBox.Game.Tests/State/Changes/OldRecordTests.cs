/*
 * Starts games on records in an older shape and checks what the upgrade makes of them: level
 * flags, owned advances, ranks and tickets. The harness lets a test edit the record before the
 * first start. Ranks are paid in star points and tickets in gems, each behind a popup of its own,
 * ranks first. End closes one popup in the way a case names, and restarts then show that nothing
 * is lost or paid twice.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Platform.Input;
using VornaBox.Shell.Popups;
using VornaBox.State;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.State.Changes;

public sealed class OldRecordTests
{
    // By hand from the rank table, every rank: (0+10+10+10+100) + (4*20+200) + (4*30+300) + ... + (4*70+700).
    private const int EveryRank = 130 + 280 + 420 + 560 + 700 + 840 + 980;

    [Fact]
    public void Old_flags_become_advances_and_levels_and_no_level_falls()
    {
        using var game = new GameHarness(record =>
        {
            // Six flags with a gap must give level 4, and the eleven set flags of the next fighter
            // level 10. The third fighter's single flag must not pull its stored level 5 down.
            record.skirmers[0].level = [true, true, true, true, false, true];
            record.skirmers[1].level = [.. Enumerable.Repeat(true, 11)];
            (record.skirmers[2].level, record.skirmers[2].levelNumber) = ([true], 5);
            (record.skirmers[3].Gadgets, record.skirmers[3].StarPowers) = ([true, false], [true, true, true]);
        });

        var fighter = SkirmerManager.All[3];
        Assert.Equal([4, 10, 5], game.Record.skirmers.Take(3).Select(save => save.levelNumber));
        // The old flags go by position within one fighter, the new ones by advance ID across all
        // fighters. Comparing the whole list also proves that no other fighter's advance was
        // granted.
        Assert.Equal([fighter.gadgetData[0].ID], Owned(game.Record.gadgets));
        Assert.Equal(fighter.starpowerData.Select(power => power.ID), Owned(game.Record.starpowers));

        static IEnumerable<int> Owned(List<bool> flags) => Enumerable.Range(0, flags.Count).Where(id => flags[id]);
    }

    [Theory]
    [InlineData("done")]
    [InlineData("escape")]
    [InlineData("replaced")]
    [InlineData("quit")]
    public void Ranks_and_tickets_are_shown_in_turn_and_paid_once_however_they_end(string ending)
    {
        using var game = new GameHarness(record =>
        {
            (record.Gems, record.StarPoints, record.Tickets, record.reform_ranks) = (0, 0, 100, false);
            // Far past the last rank, and with a rank stored beyond the table's end.
            (record.skirmers[53].ObscuredTrophy, record.skirmers[53].currentRank) = (99_999, 35);
        });
        var owed = (Gems: 34, StarPoints: EveryRank);
        // Showing the popup must not pay anything yet.
        Assert.Equal((0, 0), (Resource.Gems, Resource.StarPoints));

        // The quit case answers neither popup, so the restart below has to pay both amounts.
        if (ending != "quit")
        {
            End(game, ending);
            // The first ending pays the star points alone; the gems wait for the second popup,
            // which names the 100 tickets.
            Assert.Equal((0, owed.StarPoints), (Resource.Gems, Resource.StarPoints));
            Assert.Contains("(100)", game.TextOf("popup"));
            End(game, ending);
            Assert.Equal(owed, (Resource.Gems, Resource.StarPoints));
        }

        game.Restart();
        // The same totals after a restart show that the payment was saved and not made again.
        Assert.Equal(owed, (Resource.Gems, Resource.StarPoints));
        // The table has seven groups of five ranks, numbered 0 to 34, so the stored 35 comes back
        // to 34.
        Assert.Equal((34, 0), (game.Record.skirmers[53].currentRank, game.Record.Tickets));
        Assert.False(game.Shows("popup"));
    }

    [Fact]
    public void An_old_record_with_no_trophies_and_no_tickets_is_upgraded_without_a_popup()
    {
        // Clears only the upgrade flag, so there is nothing to pay and nothing to show.
        using var game = new GameHarness(record => record.reform_ranks = false);
        Assert.False(game.Shows("popup"));

        game.Restart();
        Assert.True(game.Record.reform_ranks);
    }

    [Theory]
    [InlineData("done")]
    [InlineData("escape")]
    [InlineData("replaced")]
    [InlineData("quit")]
    [InlineData("crash")]
    public void Old_ranks_are_paid_by_the_upgrade_alone_and_once_over_any_ending(string ending)
    {
        // 100 trophies reach 0+10+10+10+100+20; 215 reach 20+20+20+200 more; 2000 reach every rank. A rank stored above
        // what the trophies reach is kept, and the ranks reached are paid all the same.
        const int Owed = 150 + (150 + 260) + 150 + EveryRank;
        using var game = new GameHarness(record =>
        {
            (record.Gems, record.StarPoints, record.Tickets, record.reform_ranks) = (0, 0, 100, false);
            // Each entry is a fighter's id, its trophies and its stored rank. Fighter 12 is the
            // one whose rank 20 lies above the rank 5 that its 100 trophies reach.
            foreach (var (id, trophies, rank) in new[] { (0, 100, 0), (7, 215, 0), (12, 100, 20), (53, 2000, 0) })
            {
                var fighter = record.skirmers[id];
                (fighter.Unlocked, fighter.ObscuredTrophy, fighter.ObscuredTrophyChests) = (true, trophies, trophies);
                fighter.currentRank = rank;
            }
        });

        CloseFirst();
        // The crash comes with the first popup closed and the second still open, and the totals
        // must match those of the other endings.
        if (ending == "crash")
        {
            game.Crash();
            game.Launch();
            CloseFirst();
        }

        // Here quit has answered the first popup and leaves the second to the restart.
        if (ending != "quit")
        {
            game.Tap("done");
            game.Go("fighters", "back");
        }

        // Visits the fighters page between two restarts, since a rank paid again at either would
        // push the star points above the 4620 owed.
        game.Restart();
        game.Go("fighters", "back");
        game.Restart();
        Assert.Equal((34, Owed, 0), (game.Record.Gems, game.Record.StarPoints, game.Record.Tickets));
        // 100 trophies reach six ranks, numbered 0 to 5, and 215 reach four more, up to 9.
        Assert.Equal([5, 9, 20, 34], ((int[])[0, 7, 12, 53]).Select(id => game.Record.skirmers[id].currentRank));

        void CloseFirst()
        {
            End(game, ending);
            game.Wait(0.4f);
        }
    }

    // Ends the popup on screen as the case says: by its button, by Escape, or by another popup that takes its place.
    private static void End(GameHarness game, string ending)
    {
        // The replacement has only a cancel button, which is tapped below to clear it away.
        if (ending == "replaced")
            UIPopupBuilder.OnBuild.Raise(new UIPopup(PopupButton.Cancel()), null);
        game.Wait(0.4f);
        if (ending == "escape")
            game.Press(Key.Escape);
        else
            game.Tap(ending == "replaced" ? "cancel" : "done");
    }
}
