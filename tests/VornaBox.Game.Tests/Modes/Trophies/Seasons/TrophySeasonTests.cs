/*
 * Tests what the end of a trophy season does to a record under both trophy systems: the old one
 * keeps a share of the trophies above 550, while the league system drops a fighter to its league's
 * kept value and pays star points and gems. The first tests check the tables directly. Those with
 * a GameHarness bring about season ends by moving the clock, restarting later or letting a stub
 * server name a season number, then read the record and the panels. Trophies fall when the season
 * ends, but league rewards wait until the panel is collected, a further season ends or the game
 * starts again.
 */
using System.Text.RegularExpressions;
using VornaBox.Modes.Battle;
using VornaBox.Modes.Trophies;
using VornaBox.Modes.Trophies.Seasons;
using VornaBox.Online.Leaderboard;
using VornaBox.Platform.Input;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;
using VornaBox.State.Saves;

namespace VornaBox.Tests.Modes.Trophies.Seasons;

/// <summary>
/// A fighter has two counters: ObscuredTrophyChests for the old system and ObscuredTrophy for the
/// league system, with BATTLES_BERSION_TROPHY deciding which one counts. In both systems the
/// trophies lost are added to ObscuredNewLegendaryTrophy.
/// </summary>
public sealed class TrophySeasonTests
{
    private static readonly TimeSpan Season = TimeSpan.FromDays(14);

    [Fact]
    public void The_league_table_has_its_published_rows()
    {
        int[] thresholds =
        [
            501, 525, 550, 575, 600, 625, 650, 675, 700, 725, 750, 775, 800, 825, 850, 875, 900, 925, 950, 975,
            1000, 1050, 1100, 1150, 1200, 1250, 1300, 1350, 1400, 1450, 1500, 1600, 1700, 1800, 1900, 2000, 2200, 2400,
            2600, 2800, 3000, 3500, 4000, 4500, 5000, 6000, 7000, 8000, 9000, 10000, 11000, 12000, 13000, 14000, 15000,
        ];
        // The arguments are threshold, trophies kept, star points and gems. In these rows a league
        // up to 1900 keeps one less than its threshold; from 2000 on the drop is larger.
        TrophyLeague[] rows =
        [
            new(501, 500, 30, 10), new(525, 524, 50, 15), new(1000, 999, 430, 110), new(1500, 1499, 630, 160),
            new(1600, 1599, 680, 170), new(1900, 1899, 830, 200), new(2000, 1950, 880, 210), new(2200, 2000, 930, 220),
            new(3000, 2400, 1130, 260), new(3500, 2500, 1230, 275), new(5000, 3400, 1530, 320), new(6000, 3700, 1830, 340),
            new(15000, 10000, 4530, 520),
        ];

        Assert.Equal(thresholds, LeagueTable.leagues.Select(league => league.threshold));
        // The expected rows are new objects, so this holds only if TrophyLeague compares by value.
        Assert.Equal(rows, rows.Select(row => LeagueTable.GetTrophyLeague(row.threshold)));
        // A league reaches to one below the next threshold: 500 lies under the first league and
        // gives null, 524 is the first league's last total.
        Assert.Equal((null, rows[0]), (LeagueTable.GetTrophyLeague(500), LeagueTable.GetTrophyLeague(524)));
    }

    [Fact]
    public void A_league_beyond_the_table_is_the_last_with_an_error()
    {
        using var game = new GameHarness();
        Assert.Same(LeagueTable.leagues[54], LeagueTable.GetLeague(54));

        // With 55 leagues, 55 is the first index out of range: it logs the error and still returns
        // a league. CheckLeague goes from a trophy count to an index, and stops at 54 even for
        // int.MaxValue.
        game.ExpectError("Get League Error!");
        Assert.Same(LeagueTable.leagues[54], LeagueTable.GetLeague(55));
        Assert.Single(game.Log.Errors, error => error.Contains("Get League Error!"));
        Assert.Equal(54, LeagueTable.CheckLeague(int.MaxValue));
    }

    [Fact]
    public void The_league_list_shows_each_range_with_its_gems_star_points_and_what_is_kept()
    {
        using var game = new GameHarness(record => record.OpenBattles(0));
        game.Go("trophy-road", "leagues");

        // A row's labels read range, gems, star points and trophies kept. The range ends one below
        // the next threshold, so the last row has no upper end.
        var rows = game.Stage.Root.Descendants().OfType<TrophyLeagueRewardsPanel>()
            .Select(row => string.Join(' ', row.Descendants().OfType<Label>().Select(label => label.Text))).ToList();
        Assert.Equal(55, rows.Count);
        Assert.Equal(
            ["501-524 10 30 500", "525-549 15 50 524", "1900-1999 200 830 1899", "2000-2199 210 880 1950", "15000- 520 4530 10000"],
            ((int[])[0, 1, 34, 35, 54]).Select(row => rows[row]));
    }

    /// <summary>
    /// The rows fit 550 plus a share of the excess, rounded down: 2/5 up to 3000, 1/3 up to 6000,
    /// 2/7 up to 12,000, 1/4 up to 25,000, 2/9 up to 50,000, 1/5 up to 100,000, 1/10 up to 300,000
    /// and 1/2 above. The share applies to the whole excess, not slice by slice, so 3000 keeps 550
    /// + 2450 * 2/5 = 1530, but 3001 keeps 550 + 2451 / 3 = 1367.
    /// </summary>
    [Theory]
    [InlineData(550, 550)]
    [InlineData(551, 550)]
    [InlineData(1000, 730)]
    [InlineData(3000, 1530)]
    [InlineData(3001, 1367)]
    [InlineData(6000, 2366)]
    [InlineData(6001, 2107)]
    [InlineData(12_000, 3821)]
    [InlineData(12_001, 3412)]
    [InlineData(25_000, 6662)]
    [InlineData(25_001, 5983)]
    [InlineData(50_000, 11_538)]
    [InlineData(50_001, 10_440)]
    [InlineData(100_000, 20_440)]
    [InlineData(100_001, 10_495)]
    [InlineData(300_000, 30_495)]
    [InlineData(300_001, 150_275)]
    public void The_old_system_keeps_a_share_of_the_excess(int trophies, int kept) =>
        Assert.Equal(kept, TrophySeason.GetKept(trophies));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_missed_seasons_pay_both_leagues_once_whether_the_panel_is_closed_or_the_game(bool collects)
    {
        using var game = new GameHarness(record =>
        {
            // Fighters 0, 1 and 2 get these totals. 500 is below the first league, so it loses
            // nothing and has no row; fighter 9's 900 must also stay as it is, without a row.
            record.OpenBattles(500, 2100, 525);
            record.skirmers[9].ObscuredTrophy = 900;
            record.skirmers.ForEach(fighter => fighter.currentRank = 34);
            (record.Gems, record.StarPoints) = (0, 0);
        });

        // The second season works on what the first one left: 2100 falls to 1950 and then 1899,
        // 525 to 524 and then 500.
        game.Restart(after: 2 * Season);
        // Each row shows its fighter's star points and gems over both leagues, then the trophies it keeps.
        string[][] rows = [[">1710", ">410", ">1899"], [">80", ">25", ">500"]];
        Assert.Equal(rows, game.FindAll("season-fighter").Select(row => Figures(row.Descendants())));
        // The panel node is put before its descendants so that its own text counts too. The sums
        // are 1710 + 80 star points and 410 + 25 gems.
        Assert.Equal([">1790", ">435"], Figures(game.Find("season-rewards").Descendants().Prepend(game.Find("season-rewards"))));
        Assert.Equal(0, game.Record.Gems);
        if (collects)
        {
            // Escape collects as the button does, and pays at once.
            game.Press(Key.Escape);
            Assert.Equal((435, 1790), (game.Record.Gems, game.Record.StarPoints));
        }

        // This start pays what was not collected and must not pay again what was, so both cases
        // reach the same totals.
        game.Restart();

        var record = game.Record;
        Assert.Equal([500, 1899, 500, 900], ((int[])[0, 1, 2, 9]).Select(id => record.skirmers[id].ObscuredTrophy));
        Assert.Equal((210 + 200 + 15 + 10, 880 + 830 + 50 + 30), (record.Gems, record.StarPoints));
        // The trophies lost over both seasons: 2100 - 1899 and 525 - 500.
        Assert.Equal(201 + 25, record.ObscuredNewLegendaryTrophy);
        Assert.False(game.Shows("TrophyLeagueEnd"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_season_that_ends_during_a_run_counts_what_is_booked_and_waits_for_the_menu(bool isBooked)
    {
        // The season ends at midnight. From 23:59:45 the run is booked before that, on top of
        // 2900; from 23:59:55 the wait below crosses midnight first, so 2900 falls to 2300 and the
        // winnings come on top of that.
        using var game = new GameHarness(new Setup
        {
            Now = new DateTimeOffset(2026, 12, 27, 23, 59, isBooked ? 45 : 55, TimeSpan.Zero),
            Record = record => record.OpenBattles(2900),
        });
        game.Tap("fewer");
        game.PlayBattles();
        var won = game.Get<BattleManager>().iBattle.Sum(battle => battle.Trophy);
        game.Wait(10);
        game.Tap("continue", thenWait: 2);
        // With nothing won, both cases would end at 2300 and the last check could not tell them
        // apart.
        Assert.NotEqual(0, won);
        Assert.Contains($">{(isBooked ? 2900 : 2300) + won}", game.TextOf("finish-rank/trophies"));

        game.Go("exit", "collect");

        // 2900 lies in the league from 2800, which keeps 2300; from 3000 the next one keeps 2400.
        Assert.Equal(isBooked ? (2900 + won < 3000 ? 2300 : 2400) : 2300 + won, TrophyController.Trophy);
    }

    [Fact]
    public void The_old_system_turns_the_excess_legendary_when_the_countdown_runs_out()
    {
        // 1000 keeps 550 + 450 * 2/5 = 730 and 600 keeps 550 + 50 * 2/5 = 570, so the total falls
        // by 270 + 30 = 300, from 1600 to 1300.
        using var game = new GameHarness(new Setup
        {
            Now = new DateTimeOffset(2026, 12, 27, 23, 59, 50, TimeSpan.Zero),
            Record = record => (record.skirmers[0].ObscuredTrophyChests, record.skirmers[9].ObscuredTrophyChests) = (1000, 600),
        });
        game.Tap("trophy-road");
        Assert.Matches(@"^\ds\.$", game.TextOf("season-time"));

        game.Wait(11);
        Assert.All(["-300", "+300", ">1600", ">1300"], figure => Assert.Contains(figure, game.TextOf("SeasonEndNotice")));
        game.Tap("ok");
        Assert.EndsWith(">1300", game.TextOf("road-total"));
        game.Restart();

        var record = game.Record;
        Assert.Equal((730, 570), (record.skirmers[0].ObscuredTrophyChests, record.skirmers[9].ObscuredTrophyChests));
        Assert.Equal(300, record.ObscuredNewLegendaryTrophy);
    }

    // The fighter at 2100 keeps 1950 after the first season, with 210 gems, and 1899 after the second, with 200.
    [Fact]
    public void A_season_that_ends_while_the_last_ones_panel_is_open_pays_that_one_and_shows_only_its_own_rows()
    {
        using var game = new GameHarness(new Setup
        {
            Now = new DateTimeOffset(2026, 12, 27, 23, 59, 50, TimeSpan.Zero),
            Record = record =>
            {
                record.OpenBattles(2100);
                record.Gems = 0;
            },
        });
        game.Wait(11);
        // The trophies have fallen already, while the gems still wait for the panel.
        Assert.Equal((1950, 0), (game.Record.skirmers[0].ObscuredTrophy, game.Record.Gems));

        game.StayAway(Season);

        // The second season end books the first one's 210 gems without a tap. The panel then holds
        // one row for the new season, and collecting it adds 200.
        Assert.Equal((1899, 210), (game.Record.skirmers[0].ObscuredTrophy, game.Record.Gems));
        Assert.Single(game.FindAll("season-fighter"));
        game.Tap("collect");
        Assert.Equal(410, game.Record.Gems);
    }

    // 550 in the old system and 500 in the league system are kept whole; the old system still tells the leaderboard.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_season_that_takes_nothing_shows_no_panel(bool hasBattles)
    {
        using var game = new GameHarness(new Setup
        {
            Now = new DateTimeOffset(2026, 12, 27, 23, 59, 50, TimeSpan.Zero),
            Record = record =>
            {
                // OpenBattles sets the league counter, and the next lines choose the system and
                // fill the old counter, so one record serves both cases.
                record.OpenBattles(500);
                record.BATTLES_BERSION_TROPHY = hasBattles;
                record.skirmers[0].ObscuredTrophyChests = 550;
            },
        });
        game.Tap("trophy-road");
        var (season, sent) = (game.Record.ResetTrophyKey, new List<int>());
        // Listening starts after the scene has opened, so the list holds just what is sent while
        // the season ends.
        using var listening = LeadersManager.OnChangeTrophyCount.Subscribe(sent.Add);

        game.Wait(11);

        var fighter = game.Record.skirmers[0];
        // The season number moves on even though no trophies change.
        Assert.Equal((season + 1, 550, 500), (game.Record.ResetTrophyKey, fighter.ObscuredTrophyChests, fighter.ObscuredTrophy));
        Assert.Equal(hasBattles ? [] : [550], sent);
        Assert.False(game.Shows("SeasonEndNotice") || game.Shows("TrophyLeagueEnd"));
    }

    /// <summary>
    /// Whatever number the server names, a start ends no more seasons than can change anything. Old system: 1000 and
    /// 600 fall to 550 over all seasons, 730 and 570 over one. League system: 600 falls through the leagues from 600 down
    /// to 500, for 30 + 25 + 20 + 15 + 10 gems. A number below 0, or one with no number
    /// after it, is no season: the record keeps its key and its trophies.
    /// </summary>
    [Theory]
    [InlineData(12, "2147483646", false, 2147483646, 550, 550, 0, 500)]
    [InlineData(-5, "2147483646", false, 2147483646, 550, 550, 0, 500)]
    [InlineData(12, "2147483646", true, 2147483646, 500, 0, 100, 100)]
    [InlineData(12, "13", false, 13, 730, 570, 0, 300)]
    [InlineData(12, "2147483647", false, 12, 1000, 600, 0, 0)]
    [InlineData(12, "99999999999", false, 12, 1000, 600, 0, 0)]
    [InlineData(12, "-5", false, 12, 1000, 600, 0, 0)]
    [InlineData(12, "-2147483648", true, 12, 600, 0, 0, 0)]
    [InlineData(12, "0", false, 0, 1000, 600, 0, 0)]
    [InlineData(SaveCell.NoSeason, "2147483646", false, 2147483646, 1000, 600, 0, 0)]
    public void A_season_number_of_any_size_ends_only_the_seasons_that_change_something(
        int stored, string number, bool isLeague, int key, int first, int second, int gems, int legendary)
    {
        // The end date lies in the far future, so no season ends by the clock and the outcome
        // rests on the number alone. From a stored -5 to 2147483646 the distance is 2147483651,
        // more than an int holds.
        using var relay = new StubServer { Replies = { ["TrophyResetAndroid.txt"] = $"{number}/31.12.9999 23:59:59" } };
        using var game = new GameHarness(new Setup
        {
            Relay = relay,
            Record = record =>
            {
                record.ResetTrophyKey = stored;
                record.Gems = 0;
                if (isLeague)
                    record.OpenBattles(600);
                else
                    (record.skirmers[0].ObscuredTrophyChests, record.skirmers[9].ObscuredTrophyChests) = (1000, 600);
            },
        });
        // The panel with this button comes up only when a league has something to pay, so the
        // other rows go straight on.
        if (game.Shows("collect"))
            game.Tap("collect");
        // A second start with the same number must find nothing more to end or pay.
        game.Restart();

        var record = game.Record;
        Assert.Equal(key, record.ResetTrophyKey);
        Assert.Equal(
            (first, second),
            isLeague
                ? (record.skirmers[0].ObscuredTrophy, record.skirmers[9].ObscuredTrophy)
                : (record.skirmers[0].ObscuredTrophyChests, record.skirmers[9].ObscuredTrophyChests));
        Assert.Equal((gems, legendary), (record.Gems, record.ObscuredNewLegendaryTrophy));
        Assert.False(game.Shows("TrophyLeagueEnd") || game.Shows("SeasonEndNotice"));
    }

    /// <summary>
    /// Picks out digits that directly follow a '&gt;', as a figure does after the markup of its
    /// icon, and keeps the '&gt;' in the result. Other numbers in the text are passed over, and the
    /// order of the nodes is kept.
    /// </summary>
    private static string[] Figures(IEnumerable<Node> nodes) =>
        [.. nodes.OfType<Label>().SelectMany(label => Regex.Matches(label.Text, @">\d+").Select(match => match.Value))];
}
