/*
 * Checks what redeeming a code does to the player's record, from the typed text to the gems,
 * coins, switches and toast that result. Most tests build a GameHarness, type a code through the
 * Redeem helper, and then read the record, the toast or the reveal panel. A StubServer is used
 * where the reply has to be chosen, held back or lost. The product tests pass over the screen and
 * the service by raising CodeHandler.OnReedemCode with a product name. Where a reply is held,
 * WaitsForReplies is turned off before the code is sent and turned on again only after the
 * release.
 */
using VornaBox.Modes.Trophies;
using VornaBox.Online.Codes;
using VornaBox.Online.Leaderboard;
using VornaBox.Platform;
using VornaBox.Platform.Input;
using VornaBox.Platform.UI;
using VornaBox.Shell.Debugging;
using VornaBox.Shell.Navigation;

namespace VornaBox.Tests.Online.Codes;

public sealed class CodeTests
{
    [Fact]
    public void The_welcome_code_pays_once()
    {
        using var game = new GameHarness();
        Redeem(game, "welcome");
        game.TapThroughReveal();
        Assert.Equal((2300, 5600, Menu.Main), (game.Record.Gems, game.Record.Coins, game.Menu));

        // The second attempt differs only in case and is still refused, so a change of case does
        // not make a new code.
        Redeem(game, "WELCOME");
        Assert.Equal(("Error: Code already used", 2300), (game.Toast, game.Record.Gems));
    }

    [Fact]
    public void An_author_rank_is_revealed_whole_and_an_unknown_product_is_an_error()
    {
        using var server = new StubServer { Replies = { ["redeem.php"] = """{"product":"Wooden"}""" } };
        using var game = new GameHarness(new Setup { Server = server.Address });
        Redeem(game, "any");
        Assert.NotNull(game.RevealPanel);
        game.TapThroughReveal();
        Assert.Equal((400, 1100), (game.Record.Gems, game.Record.Coins));

        // The first reply named no code, so nothing marks "any" as used and the same text can be
        // sent again. The unknown product leaves the gems at the 400 that Wooden brought.
        server.Replies["redeem.php"] = """{"product":"0"}""";
        Redeem(game, "any");
        Assert.StartsWith("Error: ", game.Toast);
        Assert.Equal(400, game.Record.Gems);
    }

    [Fact]
    public void A_slow_answer_lets_the_player_leave_and_is_then_credited_without_a_reveal()
    {
        var release = new TaskCompletionSource();
        using var server = new StubServer { Replies = { ["redeem.php"] = """{"product":"Wooden"}""" } };
        using var game = new GameHarness(new Setup { Server = server.Address }) { WaitsForReplies = false };
        // The hold is set once the game is running, so it affects the redemption and not the
        // requests made at start.
        server.Hold = release.Task;
        Redeem(game, "any");
        game.Go("redeem", "home", "minigames");

        // The player is already on the mini-games menu when the answer is let go. The short wait
        // then gives the game frames in which to credit it, and the menu must stay where it was.
        release.SetResult();
        game.WaitsForReplies = true;
        game.Wait(0.1f);
        Assert.Equal((400, 1100, Menu.MiniGames), (game.Record.Gems, game.Record.Coins, game.Menu));
        Assert.Equal("Code accepted!", game.Toast);
    }

    [Fact]
    public void A_code_whose_reply_was_lost_is_paid_once_when_the_slot_asks_again()
    {
        // One reply to redeem.php gets lost, so the first attempt ends as a lost connection with
        // the starting 300 gems. The second attempt must pay instead of being told that the code
        // is used.
        using var relay = new StubServer { Lost = { ["redeem.php"] = 1 } };
        using var game = new GameHarness(new Setup { Relay = relay });
        Redeem(game, "welcome");
        Assert.Equal(("Error: No connection", 300), (game.Toast, game.Record.Gems));

        Redeem(game, "welcome");
        Assert.NotNull(game.RevealPanel);
        // The crash comes while the reveal is still open. The full sum after the launch shows that
        // payment does not depend on tapping through it.
        game.Crash();
        game.Launch();
        Assert.Equal((2300, 5600), (game.Record.Gems, game.Record.Coins));

        Redeem(game, "welcome");
        Assert.Equal(("Error: Code already used", 2300), (game.Toast, game.Record.Gems));
    }

    [Fact]
    public void A_code_whose_answer_came_just_before_a_crash_is_paid_after_it()
    {
        var release = new TaskCompletionSource();
        using var relay = new StubServer();
        using var game = new GameHarness(new Setup { Relay = relay });
        relay.Hold = release.Task;
        game.WaitsForReplies = false;
        Redeem(game, "welcome");
        // The request must have reached the relay before the release, otherwise the crash could
        // come before there is any answer to lose.
        game.WaitUntil(() => relay.Requests.Any(request => request.StartsWith("redeem.php", StringComparison.Ordinal)));
        release.SetResult();
        // This brings the answer in without running a frame, so the game has received it but not
        // yet acted on it when it crashes.
        App.Http.WaitForReplies();
        game.Crash();

        game.WaitsForReplies = true;
        game.Launch();
        Redeem(game, "welcome");
        game.TapThroughReveal();
        Assert.Equal((2300, 5600), (game.Record.Gems, game.Record.Coins));
    }

    /// <summary>The code typed, the code that the answer names, and what the slot keeps to pay that code once.</summary>
    public static TheoryData<string, string, string?> NamedCodes => new()
    {
        { " Welcome", "WELCOME", "WELCOME" },
        { "welcome", "SOMETHING ELSE", null },
        { "welcome", new string('W', 900_000), null },
    };

    /// <summary>
    /// The typed text is compared without its outer space and its case, so " Welcome" matches
    /// "WELCOME". An answer that names another code leaves no mark, even when that name is 900,000
    /// letters long.
    /// </summary>
    [Theory]
    [MemberData(nameof(NamedCodes))]
    public void A_slot_keeps_the_typed_code_and_only_when_the_answer_names_it(string typed, string named, string? kept)
    {
        using var server = new StubServer { Replies = { ["redeem.php"] = $$"""{"product":"Wooden","code":"{{named}}"}""" } };
        using var game = new GameHarness(new Setup { Server = server.Address });
        Redeem(game, typed);
        game.TapThroughReveal();
        Assert.Equal(kept is null ? [] : [kept], game.Record.redeemedCodes);

        // Without a mark, an answer that comes again pays again.
        Redeem(game, typed);
        if (kept is null)
            game.TapThroughReveal();
        // The slot starts at 300 and each Wooden adds 100: 400 when the mark stops the second
        // payment, 500 when both are paid.
        Assert.Equal(kept is null ? 500 : 400, game.Record.Gems);
    }

    [Fact]
    public void The_services_words_are_shown_as_written_and_not_read_as_markup()
    {
        using var server = new StubServer { Replies = { ["redeem.php"] = """{"error":"<size=400><color=#F00>Gone</color>"}""" } };
        using var game = new GameHarness(new Setup { Server = server.Address });
        Redeem(game, "any");
        // The laid-out glyphs are checked, not the label's text, because tags read as markup would
        // be missing from the glyphs or would change their size or colour.
        var toast = game.FindAll("toast").OfType<Label>().Single().Layout.Glyphs;
        Assert.Equal("Error: <size=400><color=#F00>Gone</color>", string.Concat(toast.Select(glyph => glyph.Character)));
        Assert.Single(toast.Select(glyph => (glyph.Style.Size, glyph.Style.Color)).Distinct());
    }

    [Fact]
    public void Other_products_give_trophies_flip_switches_and_export_the_save()
    {
        using var game = new GameHarness();
        CodeHandler.OnReedemCode.Raise("any", "trophy_boost");
        Assert.Equal(972, TrophyController.Trophy);

        // The assertion reads what is left after both products: revert_ads does not bring rewarded
        // ads back or open the leaderboard.
        CodeHandler.OnReedemCode.Raise("any", "remove_all_ads");
        CodeHandler.OnReedemCode.Raise("any", "revert_ads");
        Assert.Equal((true, false, false), (game.Record.Interstitial, game.Record.Rewarded, LeadersManager.Access));

        CodeHandler.OnReedemCode.Raise("any", "debug_console_change");
        Assert.True(DebugManager.getStateConsole());

        // The export holds the record as it is, not as it was last saved.
        game.Record.PlayerName = "Exported";
        CodeHandler.OnReedemCode.Raise("any", "filemanager-duplicate-without-encryption");
        Assert.Contains("Exported", File.ReadAllText(Path.Combine(game.Folder, "save-export.json")));
    }

    /// <summary>In Russian, where the service's English words and the game's own differ.</summary>
    [Theory]
    [InlineData("{\"error\":\"Unknown code\"}", "Ошибка: Такого кода нет")]
    [InlineData("{\"error\":\"Code already used\"}", "Ошибка: Код уже использован")]
    [InlineData("{\"error\":\"Invalid reply\"}", "Ошибка: Непонятный ответ сервера")]
    [InlineData("<html>", "Ошибка: Непонятный ответ сервера")]
    [InlineData(null, "Ошибка: Нет связи")]
    [InlineData("{\"product\":\"no_such_product\"}", "Ошибка: Эта версия игры не знает такой награды")]
    public void The_player_is_told_in_the_games_words_why_a_code_paid_nothing(string? reply, string toast)
    {
        // For a null reply the script gets no entry, which the game must report as a missing
        // connection.
        using var server = new StubServer();
        if (reply is not null)
            server.Replies["redeem.php"] = reply;
        using var game = new GameHarness(new Setup { Server = server.Address, Language = "ru" });
        game.Go("more", "codes");
        // Counted after the walk to the codes screen, so the one extra click belongs to the
        // redemption. Redeem finds the screen open and does not navigate.
        var clicks = game.Sounds.Count(sound => sound == "menu_click_08");
        Redeem(game, "any");

        Assert.Equal((toast, 300, null), (game.Toast, game.Record.Gems, game.RevealPanel));
        Assert.Equal("", ((TextField)game.Find("code")).Text);
        Assert.Equal(clicks + 1, game.Sounds.Count(sound => sound == "menu_click_08"));
    }

    [Fact]
    public void A_reply_that_says_the_code_was_forged_is_logged_as_an_error()
    {
        using var server = new StubServer { Replies = { ["redeem.php"] = """{"error":"HACK ATTEMPT: bad signature"}""" } };
        using var game = new GameHarness(new Setup { Server = server.Address });
        // The harness turns an error logged by the game into an exception, so the log is checked
        // through its message.
        var logged = Assert.Throws<HarnessException>(() => Redeem(game, "any"));

        Assert.Contains("logged an error: HACK ATTEMPT: bad signature", logged.Message);
        game.ExpectError("HACK ATTEMPT");
    }

    [Theory]
    [InlineData("restore_account", true, false, false, false, 250_300)]
    [InlineData("active_all_ads", false, true, true, true, 300)]
    [InlineData("revert_reward_ads", false, false, true, false, 300)]
    public void A_switch_product_sets_the_ads_and_the_leaderboard(
        string product, bool before, bool interstitial, bool rewarded, bool access, int gems)
    {
        // Both ad switches start from the same value and access starts closed, so each difference
        // in the assertion comes from the product. For restore_account the gems go from 300 to
        // 250,300.
        using var game = new GameHarness(record => (record.Interstitial, record.Rewarded) = (before, before));
        LeadersManager.OnAccessChange.Raise(false);
        CodeHandler.OnReedemCode.Raise("any", product);
        game.TapThroughReveal();

        Assert.Equal((interstitial, rewarded, access), (game.Record.Interstitial, game.Record.Rewarded, LeadersManager.Access));
        Assert.Equal(gems, game.Record.Gems);
    }

    private static void Redeem(GameHarness game, string code)
    {
        // The path begins at the main menu, so it is taken only when the codes screen is not
        // already open.
        if (game.Menu != Menu.RedeemCode)
            game.Go("more", "codes");
        game.Type("code", code);
        game.Press(Key.Enter);
    }
}
