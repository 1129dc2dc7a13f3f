/*
 * Tests a run of battles as the player sees it: starting it from the main menu, the loading, the
 * log of battles, the finish panel and the way back. The harness drives the game by taps and
 * simulated time; PlayBattles takes a run to its results and CollectBattles goes from there to the
 * menu. Expected totals are mostly computed from the battles BattleManager holds, since their
 * outcomes are random. Other tests cover the presence check, interstitials, a lost connection, and
 * the nicknames a stub server hands to the bots.
 */
using VornaBox.Collection.Ranks;
using VornaBox.Content;
using VornaBox.Modes.Battle;
using VornaBox.Modes.Battle.Events;
using VornaBox.Modes.Battle.Results;
using VornaBox.Modes.Battle.Selection;
using VornaBox.Modes.Pass;
using VornaBox.Modes.Trophies;
using VornaBox.Platform;
using VornaBox.Platform.Input;
using VornaBox.Platform.Localization;
using VornaBox.Platform.UI;
using VornaBox.Shell.Connectivity;
using VornaBox.Shell.Navigation;
using VornaBox.State.Level;
using VornaBox.State.Saves;

using Result = VornaBox.Modes.Battle.Battle;

namespace VornaBox.Tests.Modes.Battle;

public sealed class BattleRunTests
{
    [Theory]
    [InlineData(GameEventType.Default, 15, 6)]
    [InlineData(GameEventType.Showdown, 15, 10)]
    [InlineData(GameEventType.DuoShowdown, 15, 10)]
    [InlineData(GameEventType.BigGame, 1, 6)]
    [InlineData(GameEventType.BotGame, 1, 3)]
    public void A_run_shows_its_battles_and_its_totals_survive_a_restart(GameEventType mode, int count, int participants)
    {
        using var game = new GameHarness(record => record.OpenBattles(400));
        var experience = new List<int>();
        using var countsExperience = ExperienceManager.OnAddExperience.Subscribe(experience.Add);
        // The count starts at 1, and one fewer wraps round to the greatest, 15.
        game.Tap("fewer");
        Assert.Equal("Battles x15", game.TextOf("battle-count"));
        game.PickEvent(mode);

        game.PlayBattles();
        var battles = game.Get<BattleManager>().iBattle;
        // A big game or a challenge plays a single battle, even though 15 is chosen.
        Assert.Equal(Enumerable.Repeat(mode, count), battles.Select(battle => battle.Event.Type));
        Assert.Equal(count * participants, Names(game).Count);
        Assert.DoesNotContain(Names(game), name => name.StartsWith("BOT "));
        // The experience arrives as one event with the sum for the run, not as one event a battle.
        Assert.Equal([battles.Sum(battle => battle.Experience)], experience);
        // While the log is open, the trophy total still has its old value.
        Assert.Equal(400, TrophyController.Trophy);

        game.Tap("continue");
        // The rank line belongs to runs of more than one battle.
        Assert.Equal(count > 1, game.Shows("finish-rank"));
        game.Tap("exit");
        Assert.Equal($"{400 + battles.Sum(battle => battle.Trophy)}", game.TextOf("trophy-total"));

        game.Restart();
        var record = game.Record;
        // The expected sums come from the battles read before the restart, so this compares the
        // save with what was shown.
        Assert.Equal(400 + battles.Sum(battle => battle.Trophy), TrophyController.Trophy);
        Assert.Equal(battles.Sum(battle => battle.Tokens), EarnedTokens(record));
        // Solo and duo showdowns are counted together in one number.
        Assert.Equal(count, mode switch
        {
            GameEventType.Default => record.BattlesWin + record.BattlesDefeat,
            GameEventType.BigGame => record.BattlesBigGame,
            GameEventType.BotGame => record.BattlesBotGame,
            _ => record.BattlesShowdown,
        });
    }

    [Fact]
    public void Trophies_are_carried_from_battle_to_battle_and_a_new_rank_is_paid_on_the_finish_panel()
    {
        using var game = new GameHarness(record => record.OpenBattles(14));
        var starPoints = game.Record.StarPoints;
        game.Tap("more-battles");
        game.PlayBattles();
        var battles = game.Get<BattleManager>().iBattle;
        // The second battle must start from the first one's result, whether that was a win or a
        // defeat.
        Assert.Equal([14, 14 + battles[0].Trophy], battles.Select(battle => battle.Teammates[0].Trophy));

        game.Tap("continue", thenWait: 2);

        // Each rank reached from a start at 0 is taken to pay 10 star points, so reaching rank 2
        // would make 20.
        var earned = 10 * game.Record.skirmers[0].currentRank;
        Assert.Contains($"+{earned}<", game.TextOf("finish-starpoints"));
        game.Tap("exit");
        game.Restart();
        Assert.Equal(starPoints + earned, game.Record.StarPoints);
    }

    // From 100 trophies a defeat pays none and from 1100 it takes 10; a win pays trophies and tokens, and a new rank star
    // points.
    [Theory]
    [InlineData(100)]
    [InlineData(1100)]
    public void The_finish_panel_counts_up_what_a_run_won_and_leaves_out_what_it_did_not(int trophies)
    {
        using var game = new GameHarness(record =>
        {
            record.OpenBattles(trophies);
            // The rank is set to fit the trophies; left at its start, the first run would also pay
            // for the ranks below.
            record.skirmers[0].currentRank = RankManager.GetIDForBot(trophies);
        });
        var (outcomes, withoutRank) = (new HashSet<bool>(), 0);
        // Outcomes are random, so runs are played until a win and a defeat have both been seen, 30
        // at most.
        for (var run = 0; run < 30 && outcomes.Count < 2; run++)
        {
            game.PlayBattles();
            var battle = game.Get<BattleManager>().iBattle.Single();
            outcomes.Add(battle.isVictory);
            // The old rank has to be read here, before the tap that leads to the finish panel can
            // raise it.
            var rank = game.Record.skirmers[0].currentRank;
            game.Tap("continue", thenWait: 2);

            // Only ranks first reached in this run pay star points, and without any the line is left out.
            var reached = Enumerable.Range(rank + 1, game.Record.skirmers[0].currentRank - rank);
            // Going from rank 5 to 7 adds up the points of 6 and 7; an unchanged rank gives an
            // empty range and a sum of 0.
            var starPoints = reached.Sum(id => GameContent.Get<RankTable>().ranks[id].starpoints);
            Assert.Equal(starPoints > 0, game.Shows("finish-starpoints"));
            if (starPoints > 0)
                Assert.Contains($"+{starPoints}<", game.TextOf("finish-starpoints"));
            withoutRank += starPoints == 0 ? 1 : 0;

            // Only a gain gets a plus sign, in front of the icon; a defeat at 100 trophies shows a
            // plain 0.
            Assert.Equal($"{(battle.Trophy > 0 ? "+" : "")}<sprite name=Trophy>{battle.Trophy}", game.TextOf("finish-trophy"));
            Assert.Equal(battle.Tokens > 0, game.Shows("finish-tokens"));
            // The last two lines of the token text both carry the run's tokens, so the text is
            // compared from its end.
            if (battle.Tokens > 0)
                Assert.Equal([$"+{battle.Tokens}", $"+{battle.Tokens}"], game.TextOf("finish-tokens").Split('\n')[^2..]);
            Assert.EndsWith($"\n+{battle.Experience}", game.TextOf("finish-experience"));
            Assert.Equal(battle.isVictory ? "Well fought!" : "Next time!", game.TextOf("verdict"));
            game.Tap("exit");
        }

        Assert.Equal(2, outcomes.Count);
        // At least one run must have reached no new rank, or the missing line would never have
        // been checked.
        Assert.True(withoutRank > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Booked_trophies_are_credited_once_however_the_run_ends(bool quits)
    {
        using var game = new GameHarness(record => record.OpenBattles());
        game.PlayBattles();
        var won = game.Get<BattleManager>().iBattle[0].Trophy;
        // Five such taps abandon a run that is loading; six must do nothing once the log is open.
        TapBackdrop(game, times: 6);
        Assert.True(game.Shows("battle-log"));

        // One case restarts straight from the log, the other stays away for a minute and then
        // leaves through the finish panel. Both must end with the same single credit.
        if (!quits)
        {
            game.StayAway(TimeSpan.FromMinutes(1));
            game.CollectBattles();
        }

        game.Restart();
        Assert.Equal(won, TrophyController.Trophy);
        // The run starts from 0 trophies, where a defeat also pays 2, so the amount is above zero
        // whatever the outcome.
        Assert.True(won > 0);
    }

    // A run loads half a second a battle, and each new row shows the whole seconds still to come.
    [Fact]
    public void The_loading_counts_down_the_seconds_left_with_every_row()
    {
        using var game = new GameHarness(record => record.OpenBattles());
        game.Tap("fewer");

        // The quarter second puts every reading halfway between two rows, so it does not depend on
        // which side of a change it falls.
        game.Tap("PlayGameButton/play", thenWait: 0.25f);
        var shown = new List<string>();
        for (var row = 0; row < 15; row++)
        {
            shown.Add(game.TextOf("loading-time"));
            game.Wait(0.5f);
        }

        // 15 battles take 7.5 seconds: the first two rows show 7, from 7.5 and 7.0 rounded down,
        // and the last shows 0.
        Assert.Equal(Enumerable.Range(0, 15).Select(row => $"{(int)Math.Floor(15 * 0.5 - row * 0.5)}"), shown);
        Assert.True(game.Shows("battle-log"));
    }

    // While a run loads, its card names the event and the map; Escape then leaves the log and the finish panel as their
    // buttons do, and the trophies are credited.
    [Fact]
    public void The_loading_names_the_event_and_escape_takes_the_results_to_the_menu()
    {
        using var game = new GameHarness(record => record.OpenBattles(100));
        game.Tap("PlayGameButton/play", thenWait: 0.25f);
        var battle = game.Get<BattleManager>().iBattle.Single();
        var card = game.TextOf("BattleLoading");
        Assert.Contains(Loc.Get(battle.Event.NameKey), card);
        Assert.Contains(battle.Event.Locations[battle.MapID].Name, card);

        game.WaitUntil(() => game.Shows("battle-log"));
        Assert.Contains("Battle results", game.TextOf("battle-log"));
        // The first press goes from the log to the finish panel and the second from there to the
        // menu.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(game.Shows("finish-trophy"));
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((Menu.Main, 100 + battle.Trophy), (game.Menu, TrophyController.Trophy));
    }

    [Fact]
    public void The_fifth_tap_while_loading_abandons_the_run_and_books_nothing()
    {
        using var game = new GameHarness(record => record.OpenBattles());
        var menuMusic = App.Audio.CurrentMusic;
        // With 15 battles the loading takes 7.5 seconds, which leaves time for all the taps below.
        game.Go("fewer", "PlayGameButton/play");

        TapBackdrop(game, times: 4);
        Assert.Equal((Menu.None, "skirm_intro_01"), (game.Menu, App.Audio.CurrentMusic));
        TapBackdrop(game, times: 1);
        // Longer than the whole loading, so a run that had only been hidden would have finished
        // and been booked by now.
        game.Wait(10);

        Assert.Equal((Menu.Main, menuMusic), (game.Menu, App.Audio.CurrentMusic));
        Assert.False(game.Shows("VisualizationBattleManager"));
        game.Restart();
        // The restart makes sure that nothing of the abandoned run reached the save either.
        Assert.Equal((0, 0, 0), (TrophyController.Trophy, EarnedTokens(game.Record), ExperienceManager.Experience));
    }

    [Fact]
    public void The_run_that_passes_forty_battles_waits_for_the_player_before_it_is_booked()
    {
        using var game = new GameHarness(record =>
        {
            record.OpenBattles();
            record.Interstitial = false;
        });
        var bookings = 0;
        using var counting = BattleManager.OnSaveBatttleResults.Subscribe(() => bookings++);
        // Nine taps take the count from 1 to 10, so four runs make exactly 40 battles and the
        // fifth goes past it.
        for (var count = 1; count < 10; count++)
            game.Tap("more-battles", thenWait: 0);
        for (var run = 0; run < 4; run++)
        {
            game.PlayBattles();
            game.CollectBattles();
        }

        game.PlayBattles();
        game.Wait(5);
        // The fifth run stays unbooked for as long as the player does not answer.
        Assert.Equal(4, bookings);
        game.Tap("confirm");
        // The confirming tap itself books the run, without the log having to be closed.
        Assert.Equal(5, bookings);

        game.CollectBattles();
        game.PlayBattles();
        // The sixth run opens its log without asking, since the count began anew after the check.
        Assert.True(game.Shows("battle-log"));
        Assert.Single(game.Log.Lines, line => line.Contains("Show Interstitial"));
    }

    // The battles of the run that asked are not counted, so a limit of 40..59 brings the next check with the 41st to
    // the 60th battle after it.
    [Fact]
    public void After_each_presence_check_the_next_comes_after_a_fresh_forty_to_fifty_nine_battles()
    {
        using var game = new GameHarness(record =>
        {
            record.OpenBattles();
            record.Interstitial = false;
        });
        PlayTwoRunsOfFifteen(game);

        game.PlayBattles();
        // The first limit is 40 and the third run of 15 is the first to pass it, at 45.
        Assert.Single(game.Log.Lines, line => line.Contains("CountBattles: 45, LimitBattles40"));
        game.Wait(1);
        var spots = new List<Vector2> { game.Find("confirm").ScreenPosition };
        game.Tap("confirm");
        game.CollectBattles();
        // One more than 15 wraps round to 1, so from here each run is one battle and the gap can
        // be counted exactly.
        game.Tap("more-battles");
        Assert.Equal("Battles x1", game.TextOf("battle-count"));

        var (gaps, battles) = (new List<int>(), 0);
        // The bound on the battles ends the loop when a check is overdue; the count of gaps below
        // then fails.
        while (gaps.Count < 3 && battles <= 60)
        {
            game.PlayBattles();
            // The battle that brings up the check is counted too, which is why a limit of 40 shows
            // as a gap of 41.
            battles++;
            if (game.Shows("confirm"))
            {
                (gaps, battles) = ([.. gaps, battles], 0);
                game.Wait(1);
                spots.Add(game.Find("confirm").ScreenPosition);
                game.Tap("confirm");
            }

            game.CollectBattles();
        }

        Assert.Equal(3, gaps.Count);
        Assert.All(gaps, gap => Assert.InRange(gap, 41, 60));
        // Three equal gaps would suggest that one limit is used over and over.
        Assert.True(gaps.Distinct().Count() > 1, string.Join(' ', gaps));

        // The button is never in the same spot twice running, across and up and down.
        Assert.All(spots.Zip(spots.Skip(1)), pair => Assert.True(pair.First.X != pair.Second.X && pair.First.Y != pair.Second.Y));
    }

    [Fact]
    public void The_fifth_tap_during_a_presence_check_abandons_the_run_unbooked()
    {
        using var game = new GameHarness(record => record.OpenBattles());
        var bookings = 0;
        using var counting = BattleManager.OnSaveBatttleResults.Subscribe(() => bookings++);
        PlayTwoRunsOfFifteen(game);

        // The totals after two booked runs are the ones that must still stand at the end.
        var (trophies, tokens) = (TrophyController.Trophy, BattlePassController.Tokens);
        game.PlayBattles();
        game.Wait(1);
        TapBackdrop(game, times: 4);
        // Four taps leave the check on screen; only the fifth gives the run up.
        Assert.True(game.Shows("confirm"));
        TapBackdrop(game, times: 1);

        // The two bookings are those of the first two runs.
        Assert.Equal((Menu.Main, 2), (game.Menu, bookings));
        game.Restart();
        Assert.Equal((trophies, tokens), (TrophyController.Trophy, BattlePassController.Tokens));
    }

    // Runs of 15, 15, 4 and 6 battles count 34 and then 40: the first loads an interstitial, the second shows it.
    [Fact]
    public void An_interstitial_is_loaded_at_thirty_four_battles_and_shown_at_forty()
    {
        using var game = new GameHarness(record =>
        {
            record.OpenBattles();
            record.Interstitial = false;
        });
        PlayTwoRunsOfFifteen(game);

        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("Interstitial. Limit"));
        // The count stands at 15, so the first tap wraps to 1 and the other three bring it to 4,
        // for 30 + 4 = 34 battles.
        for (var count = 0; count < 4; count++)
            game.Tap("more-battles", thenWait: 0);
        Assert.Equal("Battles x4", game.TextOf("battle-count"));
        game.PlayBattles();
        game.CollectBattles();
        Assert.Single(game.Log.Lines, line => line.Contains("adsCountBatlles: 34 Cache Interstitial. Limit: 40"));
        Assert.Single(game.Log.Lines, line => line.Contains("Interstitial loaded"));
        // At 34 the ad is only fetched; nothing may be shown before the limit.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("Show Interstitial"));

        // Two more taps make runs of 6, so the next run ends exactly on 40.
        game.Tap("more-battles", thenWait: 0);
        game.Tap("more-battles", thenWait: 0);
        game.PlayBattles();
        Assert.True(game.Shows("battle-log"));
        Assert.Single(game.Log.Lines, line => line.Contains("adsCountBatlles: 40 Show Interstitial. Limit: 40"));
    }

    [Fact]
    public void No_battle_starts_offline()
    {
        using var game = new GameHarness(new Setup { Online = false, Record = record => record.OpenBattles() });

        game.Tap("PlayGameButton/play");

        Assert.Equal((Menu.Main, "No connection to the server"), (game.Menu, game.Toast));
        // A refused start must not leave generated battles behind.
        Assert.Empty(game.Get<BattleManager>().iBattle);
    }

    [Fact]
    public void A_run_refused_offline_clears_the_last_run_and_the_next_one_plays_once_the_server_is_back()
    {
        using var game = new GameHarness(record => record.OpenBattles());
        game.PlayBattles();
        // As long as the server answers, neither the toast nor the notice may be there.
        Assert.NotEqual("No connection to the server", game.Toast);
        Assert.Equal(0, game.Get<BattleDontConnection>().Node.Alpha);
        game.CollectBattles();
        game.StopServer();
        game.WaitUntil(() => !InternetController.IsInternetEnable, seconds: 120);

        // Losing the connection does not bring up the notice by itself; that takes an attempt to
        // play.
        Assert.Equal(0, game.Get<BattleDontConnection>().Node.Alpha);
        game.Tap("PlayGameButton/play", thenWait: 0.5f);
        Assert.Equal((Menu.Main, "No connection to the server"), (game.Menu, game.Toast));
        // The battles of the earlier run are gone too, so old results cannot be taken for those of
        // the refused one.
        Assert.Empty(game.Get<BattleManager>().iBattle);
        Assert.True(game.Get<BattleDontConnection>().Node.Alpha > 0);

        game.StartServer();
        game.WaitUntil(() => InternetController.IsInternetEnable, seconds: 120);
        game.PlayBattles();
        // The list holds the new battle alone, not the earlier run as well.
        Assert.Single(game.Get<BattleManager>().iBattle);
    }

    /// <summary>
    /// A reply alternates names and colours. The first one yields three names for five bots, so the
    /// pool runs dry and the same reply is loaded again, which gives Ann and the masked name a
    /// second time. A reply of N or an empty one holds no names.
    /// </summary>
    [Theory]
    [InlineData("Ann;3;Shit;x;<b>Bo", "Tester Ann **** <b>Bo Ann ****")]
    [InlineData("N", "Tester BOT 0 BOT 1 BOT 2 BOT 3 BOT 4")]
    [InlineData("", "Tester BOT 0 BOT 1 BOT 2 BOT 3 BOT 4")]
    public void Bots_take_filtered_names_from_the_server_as_they_arrive_or_keep_their_numbers(string reply, string names)
    {
        using var server = new StubServer { Replies = { ["GetRandomUsers.php"] = reply } };
        using var game = new GameHarness(new Setup { Server = server.Address, Record = record => record.OpenBattles() });

        game.PlayBattles();

        Assert.Equal(names, string.Join(' ', Names(game)));
        var battle = game.Get<BattleManager>().iBattle[0];
        var bots = battle.Teammates.Skip(1).Concat(battle.Opponents).ToList();
        Assert.All(bots.Where(bot => bot.NickName == "Ann"), bot => Assert.Equal(3, bot.NickColor));
        // A colour that is no number, like the x, and one missing at the end of the reply both
        // become 0.
        Assert.All(bots.Where(bot => bot.NickName != "Ann" && !bot.NickName.StartsWith("BOT ")),
            bot => Assert.Equal(0, bot.NickColor));
    }

    [Fact]
    public void A_reply_of_any_length_gives_the_bots_no_more_names_than_a_server_sends_before_it_asks_again()
    {
        // The reply holds 170,000 pairs, far more than 150 bots could use up if all of them were
        // kept.
        using var server = new StubServer { Replies = { ["GetRandomUsers.php"] = string.Concat(Enumerable.Repeat("Ann;3;", 170_000)) } };
        using var game = new GameHarness(new Setup { Server = server.Address, Record = record => record.OpenBattles() });
        // Two runs of 15 battles of 3 against 3 name 150 bots.
        PlayTwoRunsOfFifteen(game);

        // The second request shows that the pool did run low, so only a part of the long reply was
        // kept.
        Assert.Equal(2, server.Requests.Count(sent => sent.StartsWith("GetRandomUsers.php", StringComparison.Ordinal)));
    }

    // A bot that finds the pool empty waits up to 10 s for the load under way, and keeps its number after that.
    [Theory]
    [InlineData(8, true)]
    [InlineData(11, false)]
    public void A_bot_takes_a_nickname_that_arrives_within_ten_seconds(float wait, bool isNamed)
    {
        // The load at the start gets no names, so the pool is empty when the bots ask.
        using var server = new StubServer { Replies = { ["GetRandomUsers.php"] = "N" } };
        using var game = new GameHarness(new Setup { Server = server.Address, Record = record => record.OpenBattles() });
        var release = new TaskCompletionSource();
        (server.Replies["GetRandomUsers.php"], server.Holds["GetRandomUsers.php"]) = (Pool(5), release.Task);
        // Lets game time pass while the held reply is still on its way; it is turned on again
        // after the release so that the names can arrive.
        game.WaitsForReplies = false;

        game.PlayBattles();
        game.Wait(wait);
        release.SetResult();
        game.WaitsForReplies = true;
        game.Wait(0.5f);

        var battle = game.Get<BattleManager>().iBattle[0];
        var names = battle.Teammates.Skip(1).Concat(battle.Opponents).Select(bot => bot.NickName).Order();
        // Sorted on both sides, because the order in which the waiting bots get their names does
        // not matter here.
        Assert.Equal(isNamed ? ["Nick0", "Nick1", "Nick2", "Nick3", "Nick4"] : ["BOT 0", "BOT 1", "BOT 2", "BOT 3", "BOT 4"],
            names);
    }

    // The rows of a long run are built while it loads; a name that reaches a bot after its row shows once the log opens.
    [Fact]
    public void Names_that_arrive_while_a_run_loads_show_on_its_log()
    {
        // An empty pool at the start makes every bot wait for the held reply.
        using var server = new StubServer { Replies = { ["GetRandomUsers.php"] = "N" } };
        using var game = new GameHarness(new Setup { Server = server.Address, Record = record => record.OpenBattles() });
        game.Tap("fewer");
        var release = new TaskCompletionSource();
        (server.Replies["GetRandomUsers.php"], server.Holds["GetRandomUsers.php"]) = (Pool(100), release.Task);
        game.WaitsForReplies = false;

        game.Tap("PlayGameButton/play", thenWait: 3);
        // After 3 of the 7.5 seconds some rows exist and some do not, so the names arrive in the
        // middle of the building.
        Assert.InRange(game.All<BattleController>().Count, 2, 14);
        Assert.False(game.Shows("battle-log"));
        release.SetResult();
        game.WaitsForReplies = true;
        game.WaitUntil(() => game.Shows("battle-log"));

        var bots = game.Get<BattleManager>().iBattle.SelectMany(battle => battle.Teammates.Skip(1).Concat(battle.Opponents));
        // The pool of 100 covers the 75 bots of 15 battles, so none may be left with a number.
        Assert.All(bots, bot => Assert.StartsWith("Nick", bot.NickName));
        Assert.Equal(15 * 6, Names(game).Count);
        Assert.DoesNotContain(Names(game), name => name.StartsWith("BOT "));
    }

    // A run of one battle of three against three names five bots from the pool; the pool refills at 14 names or fewer,
    // and a refill that fails is tried again when the finish panel closes.
    [Theory]
    [InlineData(19, true, 2, 3)]
    [InlineData(19, false, 2, 2)]
    [InlineData(20, false, 1, 1)]
    public void The_nickname_pool_refills_when_fourteen_or_fewer_are_left(
        int pooled, bool refillFails, int requestsByTheRun, int requestsByTheClose)
    {
        using var server = new StubServer { Replies = { ["GetRandomUsers.php"] = Pool(pooled) } };
        using var game = new GameHarness(new Setup { Server = server.Address, Record = record => record.OpenBattles() });
        // Changed only after the game has started, so the first load still fills the pool and just
        // the refills fail.
        if (refillFails)
            server.Replies["GetRandomUsers.php"] = "N";

        game.PlayBattles();
        // The load at the start counts as one. From 19 names five are taken and 14 are left, which
        // asks for a refill; from 20 there are 15 left, which does not.
        Assert.Equal(requestsByTheRun, Loads(server));
        game.CollectBattles();
        game.Wait(0.5f);
        Assert.Equal(requestsByTheClose, Loads(server));
    }

    [Fact]
    public void A_failed_load_ends_the_wait_and_the_bots_keep_their_numbers_when_names_come_later()
    {
        using var server = new StubServer { Replies = { ["GetRandomUsers.php"] = "N" } };
        using var game = new GameHarness(new Setup { Server = server.Address, Record = record => record.OpenBattles() });

        game.PlayBattles();
        // The names become available only after the run's own load has failed, and closing the
        // finish panel fetches them.
        server.Replies["GetRandomUsers.php"] = Pool(20);
        game.CollectBattles();
        game.Wait(1);

        // At start, for the first bot, and when the finish panel closes.
        Assert.Equal(3, Loads(server));
        var battle = game.Get<BattleManager>().iBattle[0];
        // The old battle keeps its numbered bots, as their wait ended with the failed load.
        Assert.Equal(["BOT 0", "BOT 1", "BOT 2", "BOT 3", "BOT 4"],
            battle.Teammates.Skip(1).Concat(battle.Opponents).Select(bot => bot.NickName));
    }

    [Fact]
    public void A_challenge_shows_its_level_on_the_play_button_and_the_next_one_after_each_win()
    {
        using var game = new GameHarness(record => record.OpenBattles(300));
        game.PickEvent(GameEventType.BotGame);
        Assert.Equal("Challenge: Rusty I", game.TextOf("battle-level"));
        Assert.False(game.Shows("battle-count"));

        // Two wins are played for, and the third name is the level shown after the second of them.
        string[] levels = ["Rusty I", "Rusty II", "Oiled I"];
        var (wins, losses) = (0, 0);
        for (var run = 0; run < 40 && wins < 2; run++)
        {
            game.PlayBattles();
            var isVictory = game.Get<BattleManager>().iBattle.Single().isVictory;
            // The row names the level that was fought, so it is compared before the win is
            // counted.
            Assert.Equal($"Level {(isVictory ? "cleared" : "failed")}: {levels[wins]}", game.TextOf("battle-row/exodus"));
            (wins, losses) = isVictory ? (wins + 1, losses) : (wins, losses + 1);
            game.CollectBattles();
            // After a defeat this is the same level again, after a win the next one.
            Assert.Equal($"Challenge: {levels[wins]}", game.TextOf("battle-level"));
        }

        Assert.Equal(2, wins);
        // At least one defeat is needed to have seen that the level stays.
        Assert.True(losses > 0);
    }

    // The first slot holds two events of two maps each, and starts chosen in a new record.
    [Fact]
    public void Every_start_draws_the_first_slots_event_and_map_anew_and_chooses_it()
    {
        // Each entry is an event's name followed by its two maps.
        string[][] events = [["Shard Harvest", "Glimmer Shaft", "Toadstool Bog"], ["Wish Chasers", "Sprinkle Street", "Mitten Pond"]];
        var chosen = new List<string>();
        for (var seed = 1; seed <= 8; seed++)
        {
            // Every round is a new game with its own seed, so the draws vary between rounds but
            // repeat from one test run to the next.
            using var game = new GameHarness(new Setup { Seed = seed, Record = record => record.OpenBattles() });
            var (name, map) = (game.TextOf("event-name"), game.TextOf("event-map"));
            Assert.True(events.Any(one => one[0] == name && one[1..].Contains(map)), $"{name} {map}");
            chosen.Add($"{name} {map}");
        }

        // Two events with two maps each make four pairs, and all must turn up within the eight
        // starts.
        Assert.Equal(4, chosen.Distinct().Count());
    }

    [Fact]
    public void The_showdown_slot_asks_for_solo_or_duo_and_duo_is_played_on_the_map_it_names()
    {
        using var game = new GameHarness(record => record.OpenBattles());
        // Closing the question of solo or duo goes back to the list of events and chooses nothing.
        game.Go("event", "event-1", "close");
        Assert.Equal(Menu.SelectGameEvent, game.Menu);
        Assert.False(game.Shows("duo"));
        game.Tap("event-1");
        Assert.Equal(Menu.SelectGameEvent, game.Menu);
        Assert.True(game.Shows("solo"));

        game.Tap("duo");
        Assert.Equal((Menu.Main, "Twin Helmets"), (game.Menu, game.TextOf("event-name")));
        // Read before the run starts, so that the map played can be compared with the one the menu
        // promised.
        var map = game.TextOf("event-map");
        game.PlayBattles();
        var battle = game.Get<BattleManager>().iBattle[0];
        Assert.Equal((GameEventType.DuoShowdown, map), (battle.Event.Type, battle.Event.Locations[battle.MapID].Name));
    }

    // Each row says how its battle ended, shows tokens only when it paid some and trophies only where the mode pays
    // them, with "+" before a gain; only three against three has a star player.
    [Theory]
    [InlineData(GameEventType.Default, 15)]
    [InlineData(GameEventType.Showdown, 15)]
    [InlineData(GameEventType.DuoShowdown, 15)]
    [InlineData(GameEventType.BigGame, 1)]
    [InlineData(GameEventType.BotGame, 1)]
    public void Every_row_tells_its_outcome_and_its_gains(GameEventType mode, int count)
    {
        // From 100 trophies a defeat of three against three and the middle places of a showdown pay none: 0, without "+".
        using var game = new GameHarness(record => record.OpenBattles(100));
        game.Tap("fewer");
        game.PickEvent(mode);

        game.PlayBattles();

        var battles = game.Get<BattleManager>().iBattle;
        Assert.Equal(battles.Select(Outcome), game.FindAll("battle-row/exodus").Cast<Label>().Select(label => label.Text));
        Assert.Equal(battles.Where(battle => battle.Tokens > 0).Select(battle => $"+{battle.Tokens}"), Texts("tokens"));
        // The comparison relies on the order of the enum: the three modes that pay trophies come
        // before BigGame. A mode added elsewhere in that order would be checked by the wrong rule.
        Assert.Equal(mode < GameEventType.BigGame ? battles.Select(battle => battle.Trophy > 0 ? $"+{battle.Trophy}" : $"{battle.Trophy}") : [],
            Texts("trophies"));
        // Makes sure that a battle without trophies did occur, so the sign rule was tried on 0 as
        // well.
        Assert.Equal(mode < GameEventType.BigGame, Texts("trophies").Contains("0"));
        Assert.Equal(mode == GameEventType.Default ? count : 0, game.FindAll("battle-row/star-player").Count);
        // This counter takes in battles of three against three only, and has them already while
        // the log is open.
        Assert.Equal(mode == GameEventType.Default ? count : 0, game.Record.Battles);

        // Each row names its event and map, and sets the sides against each other where there are two.
        Assert.All(game.FindAll("battle-row").Zip(battles), pair =>
        {
            var texts = pair.First.Descendants().OfType<Label>().Select(label => label.Text).ToList();
            var (gameEvent, map) = (pair.Second.Event, pair.Second.Event.Locations[pair.Second.MapID].Name);
            Assert.Equal((true, true), (texts.Contains(Loc.Get(gameEvent.NameKey)), texts.Contains(map)));
            Assert.Equal(mode is GameEventType.Showdown or GameEventType.DuoShowdown ? 0 : 1, texts.Count(text => text == "VS"));
        });

        // Every cell shows its participant's power level and trophies; a showdown's cells lie in finishing order, a
        // pair sharing its place, and the player's cell has the battle's place.
        var cells = battles.SelectMany(battle => mode is GameEventType.Default or GameEventType.BigGame
            ? battle.Teammates.Concat(battle.Opponents) : battle.AllPlayers).ToList();
        // Three against three and a big game list the player's side before the other; the
        // remaining modes list AllPlayers in its own order.
        Assert.Equal(cells.Select(cell => $"Lv. {cell.LevelSkirmer}"), Texts("power-level"));
        Assert.Equal(cells.Select(cell => $"<sprite name=Trophy>{cell.Trophy}"), Texts("player-trophies"));
        int[] places = mode switch
        {
            GameEventType.Showdown => [1, 2, 3, 4, 5, 6, 7, 8, 9, 10],
            GameEventType.DuoShowdown => [1, 1, 2, 2, 3, 3, 4, 4, 5, 5],
            _ => [],
        };
        // Modes without places have an empty list, so no place label may be found for them.
        Assert.Equal(battles.SelectMany(_ => places).Select(place => $"{place}"), Texts("place"));
        // The player's index in AllPlayers leads to the place: index 5 in a duo showdown is place
        // 3, which has to be the battle's Position.
        Assert.All(battles.Where(_ => places.Length > 0), battle =>
            Assert.Equal(battle.Position, places[battle.AllPlayers.ToList().FindIndex(cell => cell.isPlayer)]));

        string Outcome(Result battle) => mode switch
        {
            GameEventType.Showdown or GameEventType.DuoShowdown => $"Place {battle.Position}",
            GameEventType.BotGame => $"Level {(battle.isVictory ? "cleared" : "failed")}: Rusty I",
            _ => battle.isVictory ? "Victory" : "Defeat",
        };

        IEnumerable<string> Texts(string name) => game.FindAll($"battle-row/{name}").Cast<Label>().Select(label => label.Text);
    }

    /// <summary>
    /// Builds a reply in the server's form, with the index as the colour: two names give
    /// Nick0;0;Nick1;1.
    /// </summary>
    private static string Pool(int count) => string.Join(';', Enumerable.Range(0, count).Select(index => $"Nick{index};{index}"));

    private static int Loads(StubServer server) => server.Requests.Count(sent => sent.StartsWith("GetRandomUsers.php"));

    /// <summary>
    /// The player's own name is among them, so three against three gives six names a row.
    /// </summary>
    private static List<string> Names(GameHarness game) =>
        [.. game.FindAll("battle-row/nickname").Cast<Label>().Select(name => name.Text)];

    /// <summary>
    /// The record holds only the tokens gathered towards the current stage. The price of each
    /// finished stage is added back: at stage 2 these are the first two stages of the table.
    /// </summary>
    private static int EarnedTokens(SaveCell record) => record.battlePassToken
        + GameContent.Get<PassTable>().Stages.Take(record.battlePassStage).Sum(stage => stage.CountToken);

    /// <summary>
    /// Taps a point near the edge, away from the buttons, a tenth of a second apart, so that even
    /// six taps take well under a second.
    /// </summary>
    private static void TapBackdrop(GameHarness game, int times)
    {
        for (var tap = 0; tap < times; tap++)
            game.TapAt(new Vector2(-940, 500), thenWait: 0.1f);
    }

    /// <summary>Two runs of the fewest battles, 15 each, from the main menu back to it.</summary>
    private static void PlayTwoRunsOfFifteen(GameHarness game)
    {
        // One tap is enough for both runs, as the count stays at 15. Callers rely on that: a third
        // run brings the battles to 45, and changing the count goes on from 15.
        game.Tap("fewer");
        for (var run = 0; run < 2; run++)
        {
            game.PlayBattles();
            game.CollectBattles();
        }
    }
}
