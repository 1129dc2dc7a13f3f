/*
 * Tests the online leaderboard from the player's side: making and keeping an account, uploading
 * name, colour, icon and trophies, and walking the list row by row. Some tests run against a real
 * GameServer or the harness's own server, with or without a StubServer as relay, where accounts
 * must survive restarts or lost data. Others use the canned replies of Server(), changing single
 * entries to provoke one answer. Dress sets up a profile, Open goes to the screen and AssertRow
 * compares a row's text, colour and icon. LeadersManager exposes static state, so a test that uses
 * two games runs them in turn.
 */
using System.Text.Json.Nodes;
using VornaBox.Online.Leaderboard;
using VornaBox.Online.Profile;
using VornaBox.Online.Profile.Avatars;
using VornaBox.Platform;
using VornaBox.Platform.Storage;
using VornaBox.Platform.UI;
using VornaBox.Server;
using VornaBox.State;
using VornaBox.State.Saves;
using VornaBox.State.Slots;

namespace VornaBox.Tests.Online.Leaderboard;

public sealed class LeaderboardTests
{
    private const string Version = "LeaderboardsVersion.txt";
    private const string List = "GetUsersLeader.php";
    /// <summary>
    /// Contains the separators of the real replies, so splitting alone does not expose it: by
    /// semicolons it gives five fields, as many as a list row, and it has a colon like the version
    /// reply.
    /// </summary>
    private const string Rubbish = "<html>a;b;c;d;e: f</html>";

    [Fact]
    public async Task Two_games_on_one_server_see_each_others_name_colour_icon_and_trophies()
    {
        var folder = Directory.CreateTempSubdirectory("vornabox-shared-");
        // The block ends before the folder is deleted, so the server and both games are disposed
        // while their files still exist.
        await using (var server = await GameServer.StartAsync(new ServerOptions(folder.FullName)))
        {
            using var first = new GameHarness(new Setup { Server = server.Address, Record = Trophies(300) });
            Dress(first, "<color=red>Ann", color: 3, icon: 5);
            // The first game quits before the second starts and is launched again only after the
            // second is disposed, because the login, the access flag and the leaders are static
            // and two running games would share them.
            first.Quit();

            using (var second = new GameHarness(new Setup { Server = server.Address, Record = Trophies(700) }))
            {
                Dress(second, "Shit Боб", color: 9, icon: 2);
                AssertRow(second, 1, "2.\n<color=red>Ann\n<sprite name=Trophy>300", color: 3, icon: 5);
                // The tag has 11 characters and the name 3, so 14 glyphs mean that the tag is
                // drawn as text and not taken as a colour.
                Assert.Equal(14, ((Label)second.Find("leader-1/nickname")).Layout.Glyphs.Count);
                Assert.Equal("_.\n**** Боб\n<sprite name=Trophy>700", second.TextOf("own-row"));
            }

            first.Launch();
            Open(first);
            // With 700 trophies against 300 the other player now comes first, and the masked name
            // is what this game receives too.
            AssertRow(first, 0, "<sprite name=King>1.\n**** Боб\n<sprite name=Trophy>700", color: 9, icon: 2);
            Assert.Equal(2, LeadersManager.Leaders.Count);
            first.Quit();
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void Players_with_equal_trophies_are_all_listed_in_the_order_they_reached_them()
    {
        using var game = new GameHarness(Trophies(300));
        game.AddRivals(3, trophies: 500);
        game.Wait(4);
        Open(game);

        Assert.Equal(
            [
                "<sprite name=King>1.\nBoxBaron\n<sprite name=Trophy>500",
                "2.\nМармеладка\n<sprite name=Trophy>500",
                "3.\nWWWWWWWWWWWWWWWW\n<sprite name=Trophy>500",
                "4.\nTester\n<sprite name=Trophy>300",
            ],
            Enumerable.Range(0, 4).Select(index => game.TextOf($"leader-{index}")));
        // Three rivals and the player fill rows 0 to 3, so a fifth row would mean that someone is
        // listed twice.
        Assert.False(game.Shows("leader-4"));
    }

    /// <summary>
    /// The place tells which side lost the account. Without the slot's secrets the server still
    /// lists the old account with its 300 trophies, so the new one comes second. In the other three
    /// cases the server the slot meets has no such account, and the new one is first.
    /// </summary>
    [Theory]
    [InlineData("server data", "<sprite name=King>1.")]
    [InlineData("damaged server data", "<sprite name=King>1.")]
    [InlineData("secrets", "2.")]
    [InlineData("another server", "<sprite name=King>1.")]
    public async Task A_slot_whose_account_is_refused_gets_a_new_one_once_and_keeps_its_profile(string lost, string place)
    {
        var other = Directory.CreateTempSubdirectory("vornabox-other-");
        await using var otherServer = await GameServer.StartAsync(new ServerOptions(other.FullName));
        using var game = new GameHarness(Trophies(300));
        Dress(game, "Ann", color: 3, icon: 5);
        // Read before the game quits and the data is damaged, so that the new account can be told
        // from the refused one.
        var refused = SavesController.GetPlayer();
        game.Quit();
        switch (lost)
        {
            case "server data":
                game.StopServer();
                Directory.Delete(game.ServerFolder, recursive: true);
                game.StartServer();
                break;
            case "damaged server data":
                game.StopServer();
                File.WriteAllText(Path.Combine(game.ServerFolder, GameServer.DatabaseFile), "not a database, not any more");
                game.StartServer();
                break;
            case "secrets":
                Directory.Delete(Path.Combine(game.Folder, "secrets"), recursive: true);
                break;
            default:
                game.UseServer(otherServer.Address);
                break;
        }

        game.Launch();
        game.Wait(4);
        Open(game);
        var row = place == "2." ? 1 : 0;
        AssertRow(game, row, $"{place}\nAnn\n<sprite name=Trophy>300", color: 3, icon: 5);
        // No row may follow the player's own, which would be there if more than one new account
        // had been made.
        Assert.False(game.Shows($"leader-{row + 1}"));
        Assert.Equal(5, game.Record.ProfileIconID);
        var created = SavesController.GetPlayer();
        // The password is compared because a server that has lost its data may give out the same
        // id again.
        Assert.NotEqual(refused.pass, created.pass);

        // The second launch must log in with the account just made. Another id or password here
        // would mean that a new account is made at each start.
        game.Restart();
        Assert.Equal((created.id, created.pass), (SavesController.GetPlayer().id, SavesController.GetPlayer().pass));
        Open(game);
        Assert.Equal("_.\nAnn\n<sprite name=Trophy>300", game.TextOf("own-row"));
        game.Quit();
        other.Delete(recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_slot_is_one_player_on_each_server_it_plays_on_and_a_server_that_loses_it_costs_no_other(bool older)
    {
        var other = Directory.CreateTempSubdirectory("vornabox-other-");
        await using var otherServer = await GameServer.StartAsync(new ServerOptions(other.FullName));
        using var game = new GameHarness(Trophies(300));
        Dress(game, "Ann", color: 3, icon: 5);
        // Holds the id that the slot has on each server. "here" is the harness's own server and is
        // known already; "there" is filled in by the first visit.
        var ids = new Dictionary<string, string> { ["here"] = SavesController.GetPlayer().id };
        var lostPass = SavesController.GetPlayer().pass;
        game.Quit();

        // An index from before a slot kept an account for each server does not say which server made its account.
        if (older)
            ForgetServers(game);
        // The slot goes to each server twice in turn, so the second round shows that an account
        // was kept while the slot played elsewhere.
        foreach (var server in (string[])["there", "here", "there", "here"])
            Visit(server);

        game.StopServer();
        Directory.Delete(game.ServerFolder, recursive: true);
        game.StartServer();
        // The emptied server must make a new account, so the old id is forgotten and the next
        // visit records the new one. The id for "there" stays, and the last visit checks that this
        // loss did not touch it.
        ids.Remove("here");
        Visit("here");
        Assert.NotEqual(lostPass, SavesController.GetPlayer().pass);
        Visit("there");
        game.Quit();
        other.Delete(recursive: true);

        void Visit(string server)
        {
            // A null address sends the game back to the harness's own server.
            game.UseServer(server == "there" ? otherServer.Address : null);
            game.Launch();
            Open(game);
            AssertRow(game, 0, "<sprite name=King>1.\nAnn\n<sprite name=Trophy>300", color: 3, icon: 5);
            Assert.False(game.Shows("leader-1"));
            // TryAdd writes only when no id is known, so the first visit records and later ones
            // compare. The server's name is in the tuple so that a failure says which server it
            // was.
            ids.TryAdd(server, SavesController.GetPlayer().id);
            Assert.Equal((server, ids[server]), (server, SavesController.GetPlayer().id));
            game.Quit();
        }
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("named offline")]
    public void Right_after_an_account_is_made_the_list_shows_the_players_name(string before)
    {
        // "lost" begins online with a record and later loses its account on the server; the other
        // case begins as a fresh install with no server, so the name is chosen before any account
        // exists.
        using var game = new GameHarness(new Setup { Online = before == "lost", FreshInstall = before != "lost" });
        if (before == "lost")
        {
            Dress(game, "Ann", color: 3, icon: 5);
            game.Quit();
            game.StopServer();
            Directory.Delete(game.ServerFolder, recursive: true);
            game.StartServer();
            game.Launch();
        }
        else
        {
            game.PassGreeting("Ann");
            game.StartServer();
            // The login stays empty until an account has been made, so this waits for exactly that
            // moment before the list is opened.
            game.WaitUntil(() => LeadersManager.login != "");
        }

        Open(game);
        Assert.Equal("Ann", game.TextOf("leader-0/nickname"));
    }

    [Fact]
    public void The_list_waits_for_a_new_accounts_profile_as_it_waits_for_its_trophies()
    {
        using var relay = new StubServer();
        using var game = new GameHarness(new Setup { Relay = relay });
        Dress(game, "Ann", color: 3, icon: 5);
        game.Quit();
        game.StopServer();
        Directory.Delete(game.ServerFolder, recursive: true);
        game.StartServer();

        // Only the profile upload is held; the other scripts are answered. The hold must be in
        // place before the launch, which sends that upload for the new account.
        var release = new TaskCompletionSource();
        (relay.Holds["UpdateUserInfo.php"], game.WaitsForReplies) = (release.Task, false);
        // Requests from the first run are dropped, so that Sent sees only those of the coming
        // launch.
        relay.Requests.Clear();
        game.Launch();
        game.WaitUntil(() => Sent("UpdateUserInfo.php"));
        Open(game);
        game.WaitUntil(() => Sent("UpdateCountCups.php"));
        // The trophies are sent by now and two seconds pass, so the only thing that can keep the
        // list from being asked for is the unanswered profile.
        game.Wait(2);
        Assert.False(Sent(List));

        release.SetResult();
        game.WaitsForReplies = true;
        game.Wait(0.5f);
        Assert.Equal("Ann", game.TextOf("leader-0/nickname"));

        bool Sent(string script) => relay.Requests.Any(sent => sent.StartsWith(script, StringComparison.Ordinal));
    }

    [Fact]
    public void A_name_chosen_just_after_the_account_is_made_is_not_overwritten()
    {
        using var game = new GameHarness(new Setup { FreshInstall = true });
        game.PassGreeting("Early");
        // Leaves time for whatever the new account uploads after the greeting, so that a default
        // name sent late would show in the list.
        game.Wait(4);
        Open(game);

        Assert.Equal("Early", game.TextOf("leader-0/nickname"));
    }

    [Fact]
    public void A_profile_change_goes_out_only_once_the_one_before_is_answered()
    {
        using var server = Server();
        using var game = new GameHarness(new Setup { Server = server.Address });
        ProfileManager.OnChangeName.Raise("Old");
        ProfileManager.OnChangeName.Raise("New");
        // Takes in the reply to "Old" without running a frame. "New" therefore cannot have gone
        // out yet, and exactly one rename must be on the server.
        App.Http.WaitForReplies();
        Assert.EndsWith("=Old", Assert.Single(Renames()));

        game.Wait(0.1f);
        Assert.EndsWith("=New", Renames().Last());

        IEnumerable<string> Renames() =>
            server.Requests.Where(sent => sent.StartsWith("ChangeUserNickname.php", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stopped_server_is_reported_and_tried_every_15_seconds_until_it_is_back()
    {
        using var game = new GameHarness(new Setup { Online = false });
        Open(game);
        Assert.True(game.Shows("state-DontConnection"));

        game.StartServer();
        // After 11 seconds the server is back but no new attempt is due. The 4 seconds allowed
        // next make up the 15.
        game.Wait(11);
        Assert.True(game.Shows("state-DontConnection"));
        game.WaitUntil(() => game.Shows("leader-0"), seconds: 4);

        game.Tap("home");
        game.StopServer();
        Open(game);
        // A failure after a good walk keeps the rows already shown, with the problem's panel over
        // them.
        Assert.True(game.Shows("state-DontConnection") && game.Shows("leader-0"));
    }

    /// <summary>
    /// "7;login" has two of the three fields of an account, and the empty version reply has nothing
    /// to read. Each case must end as a missing connection and leave the slot able to get a proper
    /// account.
    /// </summary>
    [Theory]
    [InlineData(Version, Rubbish)]
    [InlineData(Version, "")]
    [InlineData("UserCreate.php", Rubbish)]
    [InlineData("UserCreate.php", "7;login")]
    [InlineData("UserLogin.php", Rubbish)]
    public void Rubbish_while_connecting_counts_as_no_connection_and_spoils_no_account(string script, string reply) =>
        AssertSpoilsNoAccount(script, reply);

    /// <summary>A real server makes a login of 9 letters and a password of 32.</summary>
    [Theory]
    [InlineData(65, 32)]
    [InlineData(9, 257)]
    [InlineData(500_000, 500_000)]
    public void A_new_account_whose_login_or_password_is_longer_than_a_server_makes_counts_as_none(int login, int password) =>
        AssertSpoilsNoAccount("UserCreate.php", $"7;{new string('L', login)};{new string('s', password)}");

    /// <summary>
    /// The other side of the limits tested above: a login of 64 and a password of 256 are still
    /// taken, one character more is not.
    /// </summary>
    [Theory]
    [InlineData(64, 32)]
    [InlineData(9, 256)]
    public void A_new_account_as_long_as_a_server_may_make_it_is_taken(int login, int password)
    {
        using var server = Server();
        server.Replies["UserCreate.php"] = $"7;{new string('L', login)};{new string('s', password)}";
        using var game = new GameHarness(new Setup { Server = server.Address });

        Assert.Equal((login, password), (LeadersManager.login.Length, SavesController.GetPlayer().pass.Length));
    }

    [Fact]
    public void An_account_kept_too_long_is_made_anew_and_an_id_padded_with_zeros_is_kept_as_its_number()
    {
        using var server = Server();
        // The zeros change nothing in the number, so the id is kept as "8" and not as half a
        // million characters.
        server.Replies["UserCreate.php"] = new string('0', 500_000) + "8;LOGIN;secret";
        using var game = new GameHarness(new Setup { Server = server.Address });
        // Replaces the account from the first start with one whose login is one letter over the
        // limit of 64. The restart must discard it and ask for another, which makes two
        // UserCreate.php requests in all.
        SavesController.SetPlayer("7", new string('L', 65), "secret");
        game.Restart();

        Assert.Equal(("8", "LOGIN", "secret"), (SavesController.GetPlayer().id, LeadersManager.login, SavesController.GetPlayer().pass));
        Assert.Equal(2, server.Requests.Count(sent => sent.StartsWith("UserCreate.php", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Runs the game twice on the bad reply, then puts the good one back and expects a sound
    /// account. It serves both the rubbish replies and the accounts that are too long.
    /// </summary>
    private static void AssertSpoilsNoAccount(string script, string reply)
    {
        using var server = Server();
        var sound = server.Replies[script];
        server.Replies[script] = reply;
        using var game = new GameHarness(new Setup { Server = server.Address });
        // The second run reads what the first one stored, so a bad account that had been saved
        // would show up here.
        game.Restart();
        Open(game);
        Assert.True(game.Shows("state-DontConnection"));

        server.Replies[script] = sound;
        // The wait covers the 15 seconds between attempts, so the game recovers by itself without
        // a restart.
        game.WaitUntil(() => game.Shows("leader-0"), seconds: 15);
        // These are the values of the good UserCreate.php reply, so nothing of the bad reply was
        // kept.
        Assert.Equal(("7", "secret"), (SavesController.GetPlayer().id, SavesController.GetPlayer().pass));
    }

    /// <param name="reply">Null for an error status, which is a failure of the network, not a refusal.</param>
    /// <param name="accounts">How many accounts the slot has made by then.</param>
    [Theory]
    [InlineData(Version, "Version: 4", LeadersStateEnum.UpdateVersion)]
    [InlineData("UserLogin.php", "N", LeadersStateEnum.None, 2)]
    [InlineData("UserLogin.php", null, LeadersStateEnum.DontConnection)]
    [InlineData(List + "?c=900", Rubbish, LeadersStateEnum.DontConnection)]
    [InlineData("GetMyTrophy.php", Rubbish, LeadersStateEnum.DontConnection)]
    [InlineData("GetMyTrophy.php", "N", LeadersStateEnum.None)]
    public void The_screen_says_what_the_server_answered(
        string request, string? reply, LeadersStateEnum expected, int accounts = 1)
    {
        using var server = Server();
        // The game starts once on good replies, so the slot has an account before the reply under
        // test is put in and the game restarts.
        using var game = new GameHarness(new Setup { Server = server.Address });
        if (reply is null)
            server.Replies.TryRemove(request, out _);
        else
            server.Replies[request] = reply;
        game.Restart();
        Open(game);
        // Longer than the 15 seconds between attempts, so a repeated request would be counted
        // below. A refused login makes one new account, two in all, and not one more at each
        // attempt.
        game.Wait(20);

        Assert.Equal(expected, game.Get<LeadersManager>().State);
        Assert.Equal(accounts, server.Requests.Count(sent => sent.StartsWith("UserCreate.php", StringComparison.Ordinal)));

        // A state that is a problem covers the list with its panel and a shade; the own row keeps its placeholders.
        var isProblem = expected is not LeadersStateEnum.None;
        Assert.Equal((isProblem, isProblem), (game.Shows($"state-{expected}"), game.Shows("state-")));
        Assert.False(game.Shows("connecting"));
        if (request.StartsWith("GetMyTrophy", StringComparison.Ordinal))
            Assert.Equal("...\nTester\n<sprite name=Trophy>...", game.TextOf("own-row"));
        // The first place and the one after 900 make two requests: a walk broken by rubbish is not
        // started again during the wait.
        if (request.StartsWith(List, StringComparison.Ordinal))
            Assert.Equal(2, server.Requests.Count(sent => sent.StartsWith(List, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_walk_ends_at_50_places_skips_short_replies_and_drops_the_rows_of_a_longer_list()
    {
        using var server = Server();
        // The reply to 900 leads back to 900, so the walk would never reach an end by itself. It
        // stops after 50 requests: the first one and 49 for 900.
        server.Replies[List + "?c=900"] = "900;1;0;Echo;0";
        using var game = new GameHarness(new Setup { Server = server.Address });
        Open(game);
        game.Wait(1);
        Assert.Equal(50, server.Requests.Count(sent => sent.StartsWith(List, StringComparison.Ordinal)));

        // This reply is too short for a row, yet its number still leads the walk on to 123 and
        // from there to 50. It also uses up a place: Rival is first, the skipped reply second and
        // Odd third, though Odd stands in the second row.
        server.Replies[List + "?c=900"] = "123;short;reply";
        server.Replies[List + "?c=123"] = "50;1;5000;Odd;blue";
        server.Replies[List + "?c=50"] = "N";
        game.Tap("home");
        Open(game);
        // The fields 5000 and blue are no usable colour or icon, so the row falls back to 0 and
        // the unknown icon instead of being dropped.
        Assert.Equal(new LeaderClass("3", "Odd", 0, ProfileManager.UnknownIcon, "50"), LeadersManager.Leaders[^1]);
        Assert.False(game.Shows("leader-2"));

        // With no replies left, the next scene can only show the rows remembered from the last
        // walk, and it shows them along with the connection problem.
        server.Replies.Clear();
        game.Go("home", "more", "settings", "saves", "play");
        Open(game);
        Assert.Equal("Odd", game.TextOf("leader-1/nickname"));
        Assert.True(game.Shows("state-DontConnection"));
    }

    [Fact]
    public void A_slow_server_holds_up_no_frame_and_leaving_the_screen_stops_only_the_list()
    {
        using var server = Server();
        using var game = new GameHarness(new Setup { Server = server.Address });
        // The game is connected already, so what is held here belongs to opening the screen. As
        // the player leaves before the release, the walk must not begin afterwards.
        VisitWhileHeld("state-Updating");
        Assert.DoesNotContain(server.Requests, sent => sent.StartsWith(List, StringComparison.Ordinal));
        Open(game);
        Assert.True(game.Shows("leader-0"));
        game.Tap("home");

        // With a restart under the hold, the connection itself is left waiting. It must still
        // complete while the player is away, so that the list appears on the next visit.
        VisitWhileHeld("connecting", game.Restart);
        Open(game);
        Assert.True(game.Shows("leader-0"));

        // The order matters: the hold comes before the restart and the opening, and the player
        // leaves before the release, so the answers arrive when the screen is closed.
        void VisitWhileHeld(string sign, Action<TimeSpan>? before = null)
        {
            var release = new TaskCompletionSource();
            (server.Hold, game.WaitsForReplies) = (release.Task, false);
            before?.Invoke(default);
            Open(game);
            Assert.True(game.Shows(sign));
            game.Tap("home");
            release.SetResult();
            game.WaitsForReplies = true;
            game.Wait(1);
        }
    }

    [Fact]
    public void Closed_access_uploads_zero_and_then_nothing_and_a_conversion_moves_to_the_other_list()
    {
        using var server = Server();
        server.Replies["LeaderboardsVersionAndroid.txt"] = "Version:3";
        using var game = new GameHarness(new Setup { Server = server.Address });

        // Access closes and opens again within one frame, with a trophy change in between. The 11
        // must never be uploaded, while the zero must be, even though access is open again by the
        // time the frame runs.
        LeadersManager.OnAccessChange.Raise(false);
        LeadersManager.OnChangeTrophyCount.Raise(11);
        LeadersManager.OnAccessChange.Raise(true);
        game.Step();
        LeadersManager.OnChangeTrophyCount.Raise(22);
        // The flag alone is not enough for the test: the reconnection after it moves the uploads
        // to the Android scripts, where the 33 must arrive.
        game.Record.BATTLES_BERSION_TROPHY = true;
        LeadersManager.OnReconect.Raise();
        game.Wait(0.2f);
        LeadersManager.OnChangeTrophyCount.Raise(33);
        game.Step();

        Assert.Equal(
            [
                "UpdateCountCups.php?id=7&pass=secret&ncups=0",
                "UpdateCountCups.php?id=7&pass=secret&ncups=22",
                "UpdateCountCupsAndroid.php?id=7&pass=secret&ncups=33",
            ],
            server.Requests.Where(sent => sent.Contains("ncups")));
    }

    [Fact]
    public void The_own_row_says_what_is_known_of_it_before_the_list_and_while_it_is_walked()
    {
        using var server = Server();
        // A version the game does not accept stops it before the list, so the own row shows
        // dashes. Dots mean that the list is being walked, and an underscore stands for a place
        // not found in it.
        server.Replies[Version] = "Version: 4";
        using var game = new GameHarness(new Setup { Server = server.Address });
        Open(game);
        Assert.Equal("-.\nTester\n<sprite name=Trophy>-", game.TextOf("own-row"));

        server.Replies[Version] = "Version: 3";
        var release = new TaskCompletionSource();
        // Holds are keyed by the script alone, so this stops the walk while the connection goes
        // through.
        server.Holds[List] = release.Task;
        game.Restart();
        game.WaitsForReplies = false;
        Open(game);
        game.WaitUntil(() => game.Shows("state-Updating"));
        Assert.Equal("...\nTester\n<sprite name=Trophy>...", game.TextOf("own-row"));
        release.SetResult();
        game.WaitsForReplies = true;
        game.Wait(1);
        Assert.Equal("_.\nTester\n<sprite name=Trophy>12", game.TextOf("own-row"));
    }

    [Fact]
    public void A_refused_new_account_closes_the_list_for_the_scene_and_is_not_asked_for_again()
    {
        using var server = Server();
        server.Replies["UserCreate.php"] = "N";
        using var game = new GameHarness(new Setup { Server = server.Address });
        Open(game);
        // Longer than the 15 seconds between attempts, so the single request below shows that a
        // refusal, unlike a lost connection, is not tried again.
        game.Wait(20);

        Assert.True(game.Shows("state-NotAccess") && !game.Shows("leader-0"));
        Assert.Single(server.Requests, sent => sent.StartsWith("UserCreate.php", StringComparison.Ordinal));
    }

    [Fact]
    public void Closing_access_uploads_zero_at_once_and_opening_it_again_uploads_nothing_and_shows_the_list_again()
    {
        using var server = Server();
        using var game = new GameHarness(new Setup { Server = server.Address, Record = Trophies(300) });
        Open(game);
        LeadersManager.OnAccessChange.Raise(false);
        game.Step();
        // The record still has 300 trophies; closing access uploads zero instead of that count.
        Assert.Equal(["UpdateCountCups.php?id=7&pass=secret&ncups=0"], ZeroUploads());
        Assert.True(game.Shows("state-NotAccess") && !LeadersManager.Access);

        LeadersManager.OnAccessChange.Raise(true);
        game.Step();
        // Still the one zero from the closing: opening access sends no second one.
        Assert.Single(ZeroUploads());
        Assert.True(!game.Shows("state-NotAccess") && LeadersManager.Access);

        IEnumerable<string> ZeroUploads() => server.Requests.Where(sent => sent.EndsWith("ncups=0", StringComparison.Ordinal));
    }

    [Fact]
    public void The_league_system_walks_its_own_list_and_asks_for_its_own_total()
    {
        using var server = Server();
        // The replies for the league's scripts are added beside the ordinary ones. The totals
        // differ, 34 here and 12 there, so the own row shows which script was asked.
        server.Replies["LeaderboardsVersionAndroid.txt"] = "Version:3";
        server.Replies["GetUsersLeaderAndroid.php"] = "N";
        server.Replies["GetMyTrophyAndroid.php"] = "34";
        using var game = new GameHarness(new Setup { Server = server.Address, Record = record => record.OpenBattles() });
        Open(game);

        Assert.Equal("_.\nTester\n<sprite name=Trophy>34", game.TextOf("own-row"));
        Assert.DoesNotContain(server.Requests, sent => sent.StartsWith(List, StringComparison.Ordinal));
    }

    [Fact]
    public void A_list_that_grows_again_after_it_shrank_shows_each_row_and_the_next_scene_shows_it_while_loading()
    {
        using var server = Server();
        // Gives the list two rows, Rival at 900 and Second at 800. Below, the reply to 900 is
        // switched between an end and this row to shrink the list and let it grow again.
        server.Replies[List + "?c=900"] = "800;1;0;Second;0";
        server.Replies[List + "?c=800"] = "N";
        using var game = new GameHarness(new Setup { Server = server.Address });
        Open(game);
        server.Replies[List + "?c=900"] = "N";
        game.Tap("home");
        Open(game);
        Assert.False(game.Shows("leader-1"));

        server.Replies[List + "?c=900"] = "800;1;0;Second;0";
        game.Tap("home");
        Open(game);
        Assert.Equal("2.\nSecond\n<sprite name=Trophy>800", game.TextOf("leader-1"));

        // The next scene shows the cached rows a tenth of a second apart, behind a panel that says so.
        game.Go("home", "more", "settings", "saves");
        // This task never completes, so no new list can arrive and the rows seen below must come
        // from the cache.
        server.Hold = new TaskCompletionSource().Task;
        game.WaitsForReplies = false;
        game.Tap("play", thenWait: 0.1f);
        Assert.Equal(LeadersStateEnum.Loading, game.Get<LeadersManager>().State);
        game.Wait(0.3f);
        Assert.Equal(LeadersStateEnum.None, game.Get<LeadersManager>().State);
        Open(game);
        Assert.True(game.Shows("leader-1") && !game.Shows("state-Loading"));
    }

    [Fact]
    public void A_reconnection_after_the_screen_is_left_walks_no_list()
    {
        using var server = Server();
        using var game = new GameHarness(new Setup { Server = server.Address });
        Open(game);
        game.Tap("home");
        // The walk made while the screen was open is counted first, so a request added by the
        // reconnection would show as a difference.
        var walked = server.Requests.Count(sent => sent.StartsWith(List, StringComparison.Ordinal));

        LeadersManager.OnReconect.Raise();
        game.Wait(1);
        Assert.Equal(walked, server.Requests.Count(sent => sent.StartsWith(List, StringComparison.Ordinal)));
        Assert.Single(server.Requests, sent => sent.StartsWith("UserLogin.php", StringComparison.Ordinal));
    }

    [Fact]
    public void A_first_account_puts_the_first_icon_on_every_avatar()
    {
        // The record starts with icon 5, but making the slot's first account sets it back to 0.
        // This differs from replacing a refused account, where the chosen icon is kept.
        using var game = new GameHarness(record => record.ProfileIconID = 5);

        Assert.Equal(0, game.Record.ProfileIconID);
        Assert.All(game.All<ProfileIcon>(), avatar =>
            Assert.Same(ProfileManager.GetIcon(0), avatar.Node.Descendants().OfType<Image>().First().Sprite));
    }

    /// <summary>
    /// Must start from the main menu. It ends on the leaderboard, so a caller can check rows at
    /// once but has to go home before opening the screen again.
    /// </summary>
    private static void Dress(GameHarness game, string name, int color, int icon)
    {
        game.Go("profile", "colors", $"color-{color}", "icons", $"icon-{icon}", "rename");
        game.Type("name", name);
        game.Go("confirm", "home");
        Open(game);
    }

    /// <summary>
    /// Turns the save index into the older form by removing what it says about servers. The game
    /// must have quit and must have saved the index before, since the players are read from it and
    /// the file is written back in place.
    /// </summary>
    private static void ForgetServers(GameHarness game)
    {
        var store = new SaveStore(game.Folder, new AppSettings().SavePassword, game.Clock, game.Log);
        var index = store.Load(GameManager.SAVE_CELLS_INFO, new JsonObject());
        foreach (var player in index["players"]!.AsArray())
        {
            player!.AsObject().Remove("server");
            player.AsObject().Remove("elsewhere");
        }
        store.Save(GameManager.SAVE_CELLS_INFO, index);
    }

    private static void AssertRow(GameHarness game, int index, string text, int color, int icon)
    {
        Assert.Equal(text, game.TextOf($"leader-{index}"));
        Assert.Equal(ProfileManager.GetColorData(color).color, ((Label)game.Find($"leader-{index}/nickname")).Color);
        // The single AvatarPicture below the row is compared by its sprite's reference, so an
        // equal-looking copy of the icon would not pass.
        var avatar = game.Find($"leader-{index}").Descendants().OfType<AvatarPicture>().Single();
        Assert.Same(ProfileManager.GetIcon(icon), avatar.Picture.Sprite);
    }

    /// <summary>
    /// Gives the first skirmer the same number in both trophy fields before the game starts.
    /// </summary>
    private static Action<SaveCell> Trophies(int count) => record =>
        record.skirmers[0].ObscuredTrophy = record.skirmers[0].ObscuredTrophyChests = count;

    /// <summary>
    /// The path begins at the main menu, so a test that is already on the leaderboard taps home
    /// before it calls this again.
    /// </summary>
    private static void Open(GameHarness game) => game.Go("more", "leaderboard");

    /// <summary>
    /// A small server on which everything succeeds. A key with a query answers one step of the
    /// walk: the first request asks below 10000000000, the reply's leading 900 becomes the next
    /// query, and "N" ends the list after one rival. Version 3 is the accepted one, and the text on
    /// the line after it must do no harm. Tests replace or remove single entries to provoke a
    /// failure.
    /// </summary>
    private static StubServer Server() => new()
    {
        Replies =
        {
            [Version] = "Version: 3 \r\nmore",
            ["UserCreate.php"] = "7;LOGIN;secret",
            ["UserLogin.php"] = "7",
            ["GetMyTrophy.php"] = "12",
            [List + "?c=10000000000"] = "900;1;4;Rival;2",
            [List + "?c=900"] = "N",
        },
    };
}
