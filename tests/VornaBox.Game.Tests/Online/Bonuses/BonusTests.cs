/*
 * Tests the social bonuses: loading their list from a server, showing them as cards, and paying
 * each one once when its card is tapped. The list is read as a chain: a request carries the id of
 * the last bonus received, the reply is one record of eleven fields parted by semicolons, and N
 * ends the list. A StubServer supplies these replies, and waiting moves the game's clock past the
 * reload times: half an hour after a complete load, five minutes after a failed one at the start.
 */
using VornaBox.Online.Bonuses;

namespace VornaBox.Tests.Online.Bonuses;

public sealed class BonusTests
{
    /// <summary>
    /// The request that follows the first bonus, whose id is 1. Tests put a reply here to add a
    /// second bonus or to spoil the load.
    /// </summary>
    private const string Second = "GetBonuses.php?id=1";

    [Fact]
    public void A_bonus_pays_once_a_device_even_if_the_game_is_closed_before_the_reward_flies()
    {
        using var game = new GameHarness();
        Assert.Equal("6", game.TextOf("badge-SocialBonus"));
        // The second tap on the same card opens the link again but pays nothing: the 600 coins at
        // the start grow by 800 once.
        game.Go("bonuses", "bonus-sdl", "bonus-sdl");
        game.Wait(1);
        Assert.Equal(1400, game.Record.Coins);

        // With no wait the game closes before the reward has flown. The 500 coins must be there
        // after the restart, and a further tap adds none. Four taps make four links.
        game.Tap("bonus-sqlite", thenWait: 0);
        game.Restart();
        Assert.Equal("4", game.TextOf("badge-SocialBonus"));
        game.Go("bonuses", "bonus-sqlite");
        game.Wait(2);
        Assert.Equal((1900, 4), (game.Record.Coins, game.Links.Count));
    }

    [Fact]
    public void Offline_a_card_opens_its_link_and_stays_claimable_and_a_failed_reload_shows_the_cache_once()
    {
        using var game = new GameHarness();
        game.StopServer();
        // Just past the half hour, so the reload has run against the stopped server and failed.
        game.Wait(1805);
        game.Go("bonuses", "bonus-sdl");
        game.Wait(2);

        Assert.Equal(SocialBonusStatus.Fail, game.Get<SocialBonusManager>().Status);
        // Six cards, not twelve: the failed reload must not add the cached list to the one already
        // there.
        Assert.Equal(6, game.All<SocialBonusController>().Count);
        Assert.Equal((600, 1), (game.Record.Coins, game.Links.Count));
        Assert.False(game.Shows("claimed") || game.Shows("bonuses-offline"));
    }

    /// <summary>
    /// In order: a field too few, a negative amount, an unknown currency, an id that does not move
    /// on from the first bonus, and a reply that is no record.
    /// </summary>
    [Theory]
    [InlineData("2;1;1;1;0;0;5;term;https://example.org/;ten fields")]
    [InlineData("2;1;1;1;0;0;-5;term;https://example.org/;negative;b")]
    [InlineData("2;1;1;1;0;9;5;term;https://example.org/;no such currency;b")]
    [InlineData("1;1;1;1;0;0;5;term;https://example.org/;the same id;b")]
    [InlineData("<html>")]
    public void A_bad_record_fails_the_load_which_is_tried_again_after_five_minutes(string record)
    {
        using var server = Server();
        server.Replies[Second] = record;
        using var game = new GameHarness(new Setup { Server = server.Address });
        game.Tap("bonuses");
        // The first record was good, yet bonus-a is missing too: one bad record fails the whole
        // load.
        Assert.True(game.Shows("bonuses-offline") && !game.Shows("bonus-a"));

        server.Replies[Second] = "N";
        // The two waits lie on either side of the 300 seconds after which the load is tried again.
        game.Wait(295);
        Assert.False(game.Shows("bonus-a"));
        game.Wait(6);
        Assert.True(game.Shows("bonus-a") && !game.Shows("bonuses-offline"));
    }

    [Fact]
    public void A_complete_load_is_made_again_after_half_an_hour()
    {
        using var server = Server();
        using var game = new GameHarness(new Setup { Server = server.Address });
        game.Tap("bonuses");
        Assert.True(game.Shows("bonus-a") && !game.Shows("bonus-b"));

        server.Replies[Second] = "2;1;1;1;0;0;5;term;https://example.org/;new;b";
        // 1795 seconds is just short of the half hour, and ten more pass it.
        game.Wait(1795);
        Assert.False(game.Shows("bonus-b"));
        game.Wait(10);
        Assert.True(game.Shows("bonus-b"));
    }

    [Fact]
    public void An_unknown_term_or_picture_does_no_harm_and_a_bonus_for_another_build_is_not_shown()
    {
        using var server = Server();
        // The third field is 0 here, which keeps the bonus off the list.
        server.Replies[Second] = "2;1;0;1;0;0;5;term;https://example.org/;for another build;b";
        using var game = new GameHarness(new Setup { Server = server.Address });
        game.Go("bonuses", "bonus-a");

        // The first record names a term that does not exist, so the card falls back on a general
        // text.
        Assert.StartsWith("Take a look at this page", game.TextOf("bonus-a"));
        Assert.False(game.Shows("bonus-b"));
        Assert.Equal(["https://example.org/a"], game.Links);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///secret")]
    [InlineData("example.org")]
    public void A_bonus_whose_link_is_no_web_address_is_left_out_of_the_list_and_pays_nothing(string link)
    {
        using var server = Server();
        // Unlike a malformed record, a bad link drops just this bonus: its id still leads on to
        // the next request, and the load counts as complete. Its 100 gems would stand out in the
        // total, which must be 5 + 5 from the other two.
        server.Replies[Second] = $"2;1;1;1;0;0;100;term;{link};note;b";
        server.Replies["GetBonuses.php?id=2"] = "3;1;1;1;0;0;5;term;https://example.org/c;after it;c";
        using var game = new GameHarness(new Setup
        {
            Server = server.Address,
            Record = record => record.Gems = 0,
        });
        Assert.Equal("2", game.TextOf("badge-SocialBonus"));

        game.Tap("bonuses");
        game.All<SocialBonusController>().ForEach(card => game.Tap(card.Node));
        game.Wait(2);
        Assert.False(game.Shows("bonus-b"));
        Assert.Equal((10, SocialBonusStatus.Completed), (game.Record.Gems, game.Get<SocialBonusManager>().Status));
    }

    /// <summary>
    /// The sixth field picks the currency, 0 for gems, 1 for coins and 2 for star points, and the
    /// seventh is the amount.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7, 0, 0)]
    [InlineData(1, 250, 0, 250, 0)]
    [InlineData(2, 35, 0, 0, 35)]
    public void A_card_shows_and_pays_the_amount_and_currency_of_its_record(int type, int count, int gems, int coins, int starPoints)
    {
        using var server = Server();
        server.Replies["GetBonuses.php?id=0"] = $"1;1;1;1;0;{type};{count};term;https://example.org/;note;a";
        using var game = new GameHarness(new Setup
        {
            Server = server.Address,
            Record = record => (record.Gems, record.Coins, record.StarPoints) = (0, 0, 0),
        });
        game.Tap("bonuses");
        Assert.EndsWith($"{count}", game.TextOf("bonus-a").Split('\n').Last(text => text.Length > 0));

        game.Tap("bonus-a");
        game.Wait(2);
        Assert.Equal((gems, coins, starPoints), (game.Record.Gems, game.Record.Coins, game.Record.StarPoints));
    }

    [Fact]
    public void A_claim_is_told_to_the_server_a_reload_keeps_only_what_it_lists_and_another_scene_shows_that_at_once()
    {
        using var server = Server();
        server.Replies["GetBonuses.php?id=0"] = "1;1;1;1;0;0;5;bonus-sdl;https://example.org/a;note;a";
        // The second field sorts the cards: 1 puts a bonus under the permanent ones, 0 under the
        // temporary ones.
        server.Replies[Second] = "2;0;1;1;0;0;5;term;https://example.org/b;for a while;b";
        using var game = new GameHarness(new Setup { Server = server.Address });
        Assert.Equal("2", game.TextOf("badge-SocialBonus"));
        game.Tap("bonuses");
        Assert.True(game.Shows("bonuses-always/bonus-a") && game.Shows("bonuses-temporary/bonus-b"));
        Assert.False(game.Shows("bonuses-loading") || game.Shows("bonuses-none") || game.Shows("bonuses-offline"));
        Assert.StartsWith("Meet SDL", game.TextOf("bonus-a"));

        game.Tap("bonus-a", thenWait: 0.1f);
        Assert.Equal("Bonus claimed: Meet SDL, which gives it a window and sound", game.Toast);
        Assert.Contains("emit_starkeys_01", game.Sounds);
        game.Wait(2);
        // The claim is reported under the bonus's id, the first field, not under its unique id,
        // the last one.
        Assert.Contains("PickUpBonus.php?id=1", server.Requests);
        game.Tap("home");
        Assert.Equal("1", game.TextOf("badge-SocialBonus"));
        game.Tap("bonuses");

        // The server drops the temporary bonus: its card and its badge go with the next load.
        server.Replies[Second] = "N";
        game.Wait(1800);
        Assert.Single(game.All<SocialBonusController>());
        Assert.False(game.Shows("bonuses-temporary"));
        game.Tap("home");
        // The bonus that is left is claimed already, so nothing remains to count.
        Assert.False(game.Shows("badge-SocialBonus"));

        // A new load could no longer deliver the card, so what shows after the change of scenes
        // comes from the list loaded before.
        server.Replies["GetBonuses.php?id=0"] = "<html>";
        game.Go("more", "settings", "saves", "play", "bonuses");
        Assert.True(game.Shows("bonuses-always/bonus-a/claimed"));
    }

    [Fact]
    public void A_server_without_bonuses_says_so_and_one_that_has_some_again_is_shown_without_that_notice()
    {
        using var server = Server();
        // N as the very first reply is a complete load of an empty list, so the notice differs
        // from the offline one.
        server.Replies["GetBonuses.php?id=0"] = "N";
        using var game = new GameHarness(new Setup { Server = server.Address });
        game.Tap("bonuses");
        Assert.True(game.Shows("bonuses-none") && !game.Shows("bonuses-always"));

        server.Replies["GetBonuses.php?id=0"] = "1;1;1;1;0;0;5;term;https://example.org/a;note;a";
        game.Wait(1801);
        Assert.True(game.Shows("bonus-a") && !game.Shows("bonuses-none"));
    }

    [Fact]
    public void A_load_under_way_says_so_and_nothing_else()
    {
        using var server = Server();
        using var game = new GameHarness(new Setup { Server = server.Address });
        var release = new TaskCompletionSource();
        (server.Holds["GetBonuses.php"], game.WaitsForReplies) = (release.Task, false);
        // The first load went through before the hold was set; this wait starts the reload, which
        // then hangs until the release.
        game.Wait(1801);
        game.Tap("bonuses");
        Assert.True(game.Shows("bonuses-loading") && !game.Shows("bonuses-offline") && !game.Shows("bonuses-none"));

        release.SetResult();
        game.WaitsForReplies = true;
        game.Wait(1);
        Assert.True(game.Shows("bonus-a") && !game.Shows("bonuses-loading"));
    }

    [Fact]
    public void A_list_that_never_ends_is_read_to_64_bonuses_and_counts_as_complete()
    {
        using var server = Server();
        // Each reply leads to another one well past 64, so the list has to be cut off by the game
        // and not by an N.
        for (var id = 1; id <= 100; id++)
            server.Replies[$"GetBonuses.php?id={id}"] = $"{id + 1};1;1;1;0;0;5;term;https://example.org/;more;u{id + 1}";
        using var game = new GameHarness(new Setup { Server = server.Address });
        game.Tap("bonuses", thenWait: 3);

        Assert.Equal((64, SocialBonusStatus.Completed), (game.All<SocialBonusController>().Count, game.Get<SocialBonusManager>().Status));
        // 64 requests for 64 bonuses: nothing is asked for after the last one taken.
        Assert.Equal(64, server.Requests.Count(sent => sent.StartsWith("GetBonuses.php", StringComparison.Ordinal)));
    }

    /// <param name="between">Seconds between the taps on the two cards: after the first has paid, or before.</param>
    [Theory]
    [InlineData(2f)]
    [InlineData(0.3f)]
    public void Two_bonuses_of_one_unique_id_pay_once_and_both_show_as_claimed_from_then_on(float between)
    {
        using var server = Server();
        // Another id and another amount, but the same unique id as the first bonus. 5 gems mean
        // that the first alone paid; 12 would mean that both did.
        server.Replies[Second] = "2;1;1;1;0;0;7;term;https://example.org/b;the same unique id;a";
        using var game = new GameHarness(new Setup { Server = server.Address, Record = record => record.Gems = 0 });
        game.Tap("bonuses");
        var cards = game.All<SocialBonusController>();
        Assert.Equal(2, cards.Count);

        game.Tap(cards[0].Node, thenWait: between);
        game.Tap(cards[1].Node, thenWait: 2);
        Assert.Equal((5, 2), (game.Record.Gems, game.FindAll("bonus-a/claimed").Count));

        game.Tap("home", thenWait: 5);
        Assert.False(game.Shows("badge-SocialBonus"));
        game.Tap("bonuses");
        Assert.Equal(2, game.FindAll("bonus-a/claimed").Count);

        // A claimed card only opens its link.
        game.Tap(cards[1].Node, thenWait: 2);
        Assert.Equal((5, null), (game.Record.Gems, game.Toast));
    }

    /// <summary>
    /// The general entry answers N to an id that has no reply of its own, so the list ends after
    /// bonus-a unless a test adds more. That first record names an unknown term and carries 99 in
    /// its fifth field, and it must load and pay all the same.
    /// </summary>
    private static StubServer Server() => new()
    {
        Replies = { ["GetBonuses.php"] = "N", ["GetBonuses.php?id=0"] = "1;1;1;1;99;0;5;no-such-term;https://example.org/a;note;a" },
    };
}
