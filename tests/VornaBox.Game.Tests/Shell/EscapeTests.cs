/*
 * Checks that Escape leads where a place's own way out leads, with one table each for screens,
 * menus and popups. Every case starts its own game, is brought to its place by Open,
 * MainController or OpenPopup, and then gets the key. Where names the screen on top, which is how
 * the first table tells that one was left. Popups are closed in two games, by Escape and by a tap,
 * and the outcomes compared. Two further tests read the menu and popup tables back by reflection,
 * so that a menu or popup without a row fails.
 */
using VornaBox.Modes.Minigames;
using VornaBox.Online.Profile;
using VornaBox.Platform;
using VornaBox.Platform.Ads;
using VornaBox.Platform.Input;
using VornaBox.Platform.UI;
using VornaBox.Shell.Ads;
using VornaBox.Shell.Debugging;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Notices;
using VornaBox.Shell.Panels;
using VornaBox.Shell.Popups;
using VornaBox.Shop;

namespace VornaBox.Tests.Shell;

public sealed class EscapeTests
{
    /// <summary>
    /// A bound, not an expected count: pressing stops as soon as the screen changes, and a screen
    /// that never gives way ends in a failed assertion instead of an endless loop. The "name" row
    /// expects to stay where it is, so it uses up all 40 presses and shows that none of them leaves
    /// the screen.
    /// </summary>
    private const int MostPresses = 40;

    // Each screen, where its own tap, continue, close or back leads, and how many presses it may take: one for a
    // screen that would also end by itself.
    [Theory]
    [InlineData("box", "Main")]
    [InlineData("battle-log", "finish")]
    [InlineData("finish", "Main")]
    [InlineData("round-over", "Main")]
    [InlineData("slots", "Main")]
    [InlineData("rename-slot", "slots", 1)]
    [InlineData("delete-slot", "slots", 1)]
    [InlineData("about-videos", "video")]
    [InlineData("name", "name")]
    [InlineData("pass-bought", "BattlePass", 1)]
    [InlineData("league-end", "Main", 1)]
    [InlineData("season-notice", "TrophyRoad", 1)]
    [InlineData("reform-result", "Main", 1)]
    [InlineData("console", "Main", 1)]
    [InlineData("bug-report", "Setting", 1)]
    public void Escape_does_what_the_top_screens_own_way_on_does(string screen, string expected, int mostPresses = MostPresses)
    {
        // Only "name" needs a fresh install, whose greeting leads to it. The clock for
        // "season-notice" starts ten seconds before midnight, and Open then waits 11 seconds to
        // carry it past the end of the season.
        using var game = new GameHarness(new Setup
        {
            FreshInstall = screen == "name",
            Now = screen == "season-notice" ? new DateTimeOffset(2026, 12, 27, 23, 59, 50, TimeSpan.Zero) : new Setup().Now,
            Record = record =>
            {
                (record.Gems, record.skirmers[0].ObscuredTrophyChests) = (5000, 1000);
                // "reform-result" is left out because Open reaches it through the open-battles
                // button of a record that has not been given battles here.
                if (screen is "battle-log" or "finish" or "league-end")
                    record.OpenBattles(2100);
            },
        });
        Open(game, screen);
        // Without this check a failed Open could pass: if "box" never opened, Where would give
        // "Main", the loop would press nothing and the final comparison with "Main" would hold.
        Assert.Equal(screen, Where(game));
        // Read once the screen is up and before any press, so the league's payment checked below
        // can only come from leaving the screen.
        var (gems, starPoints) = (game.Record.Gems, game.Record.StarPoints);
        // Where is asked again before each press, so the next screen gets none: "battle-log" stops
        // at "finish" and does not run on to "Main". With a limit of 1 the first press has to be
        // enough.
        for (var presses = 0; presses < mostPresses && Where(game) == screen; presses++)
            game.Press(Key.Escape);

        Assert.Equal(expected, Where(game));
        if (screen == "box")
            Assert.Equal(1, game.Record.ObscuredBox);
        // Escape must cancel both: the slot keeps its label although a new one was typed, and its
        // save is still stored after the question about deleting it.
        if (screen is "rename-slot" or "delete-slot")
            Assert.Equal(("1", true), (game.TextOf("slot-0/label"), App.Store.HasKey("CELLSAVE_0")));
        // Open deleted the stored choice, so this value was set by the Escape itself, which
        // declines personalized ads and still lets the video start.
        if (screen == "about-videos")
            Assert.Equal(ConsentStatus.NonPersonalized, App.Ads.Consent);
        // 2100 lies in the league from 2000, which pays 210 gems and 880 star points.
        if (screen == "league-end")
            Assert.Equal((gems + 210, starPoints + 880), (game.Record.Gems, game.Record.StarPoints));
    }

    // Every menu, entered from another that Back may return to. Escape goes back one step, and a second Escape goes on
    // to the main menu from a menu that is only entered from others, or back to the menu from one that is not.
    [Theory]
    [InlineData(Menu.Skirmers, Menu.Setting, Menu.Skirmers)]
    [InlineData(Menu.Shop, Menu.Setting, Menu.Shop)]
    [InlineData(Menu.Setting, Menu.Shop, Menu.Setting)]
    [InlineData(Menu.Profile, Menu.Setting, Menu.Profile)]
    [InlineData(Menu.Icons, Menu.Profile, Menu.Main)]
    [InlineData(Menu.Achivements, Menu.Setting, Menu.Achivements)]
    [InlineData(Menu.ShowSkirmer, Menu.Skirmers, Menu.Main)]
    [InlineData(Menu.MiniGames, Menu.Setting, Menu.MiniGames)]
    [InlineData(Menu.RedeemCode, Menu.Setting, Menu.Main)]
    [InlineData(Menu.ColorsMenu, Menu.Profile, Menu.Main)]
    [InlineData(Menu.TrophyRoad, Menu.Setting, Menu.Main)]
    [InlineData(Menu.Languages, Menu.Setting, Menu.Main)]
    [InlineData(Menu.ViewChanceBox, Menu.Shop, Menu.Main)]
    [InlineData(Menu.BattlePass, Menu.Setting, Menu.Main)]
    [InlineData(Menu.Leaderboards, Menu.Setting, Menu.Leaderboards)]
    [InlineData(Menu.Bonuses, Menu.Setting, Menu.Bonuses)]
    [InlineData(Menu.SelectBackground, Menu.Setting, Menu.Main)]
    [InlineData(Menu.SelectGameEvent, Menu.Setting, Menu.SelectGameEvent)]
    [InlineData(Menu.SelectMusic, Menu.Setting, Menu.Main)]
    public void Escape_leaves_every_menu_as_its_back_button_does(Menu menu, Menu from, Menu secondEscape)
    {
        using var game = new GameHarness();
        // Opening the two menus in this order makes the first the one that Back returns to.
        MainController.Open(from);
        game.Wait(0.5f);
        MainController.Open(menu);
        game.Wait(0.5f);

        game.Press(Key.Escape);
        // Kept before the second press, which moves the menu again. Icons entered from Profile
        // gives Profile and then Main; Shop entered from Setting gives Setting and then Shop
        // again.
        var first = game.Menu;
        game.Press(Key.Escape);

        Assert.Equal((from, secondEscape), (first, game.Menu));
    }

    /// <summary>
    /// Guards the table above: adding a member to Menu after Main fails here until it gets its own
    /// row.
    /// </summary>
    [Fact]
    public void The_table_of_menus_holds_every_menu()
    {
        // InlineData holds its own arguments and yields a single row, so it needs no method passed
        // in, and the menu under test is the first argument of that row.
        var rows = typeof(EscapeTests).GetMethod(nameof(Escape_leaves_every_menu_as_its_back_button_does))!
            .GetCustomAttributes(typeof(InlineDataAttribute), false).Cast<InlineDataAttribute>()
            .Select(row => (Menu)row.GetData(null!).First()[0]);

        // Both sides are in enum order, so the rows of the table may stand in any order, but a
        // menu listed twice fails as surely as a missing one.
        Assert.Equal(Enum.GetValues<Menu>().Where(menu => menu > Menu.Main), rows.Order());
    }

    // Every popup of the game scene, opened the player's way. Escape closes it as its cross does: nothing is bought or
    // changed, and the menu it was opened from is back in reach.
    [Theory]
    [InlineData("purchase", Menu.Shop)]
    [InlineData("skin-purchase", Menu.Shop)]
    [InlineData("holiday-purchase", Menu.Shop)]
    [InlineData("change-name", Menu.Profile)]
    [InlineData("icon-offer", Menu.Icons)]
    [InlineData("items-popup", Menu.ShowSkirmer)]
    [InlineData("wardrobe-popup", Menu.ShowSkirmer)]
    [InlineData("leagues-popup", Menu.TrophyRoad)]
    [InlineData("pass-offer", Menu.BattlePass)]
    [InlineData("showdown", Menu.SelectGameEvent)]
    [InlineData("news-feed", Menu.Main)]
    [InlineData("policy-warning", Menu.Main)]
    [InlineData("rating", Menu.Setting)]
    [InlineData("store-alert", Menu.Main)]
    [InlineData("consent", Menu.Main)]
    [InlineData("reform-about", Menu.Main)]
    [InlineData("reform-poll", Menu.Main)]
    [InlineData("popup", Menu.Main)]
    public void Escape_closes_every_popup_and_changes_nothing(string popup, Menu under)
    {
        // The tuple is evaluated from left to right and Close disposes its game on return, so the
        // two games never run side by side over the static App state. A null key stands for
        // closing by tap.
        var (byEscape, byCross) = (Close(popup, under, Key.Escape), Close(popup, under, null));

        Assert.Equal(byCross, byEscape);
    }

    // What shows once the popup is closed, by Escape or by its cross, or beside it where it has none.
    private static List<string> Close(string popup, Menu under, Key? key)
    {
        // Both balances start from a known figure, so that comparing them with 5000 after closing
        // shows whether anything was spent.
        using var game = new GameHarness(record =>
        {
            (record.Gems, record.Coins) = (5000, 5000);
            if (popup is "showdown" or "leagues-popup")
                record.OpenBattles(100);
        });
        OpenPopup(game, popup);
        // A popup that never opened would also count as closed below, so it has to be seen first.
        Assert.True(game.Shows(popup));

        if (key is { } escape)
            game.Press(escape);
        else
            game.Tap(game.Shows($"{popup}/close") ? $"{popup}/close" : $"{popup}/backdrop");

        // The balances cover the purchase popups and the name covers change-name; the menu has to
        // be the one the popup was opened over.
        Assert.Equal((false, under, 5000, 5000, "Tester"),
            (game.Shows(popup), game.Menu, game.Record.Gems, game.Record.Coins, game.Record.PlayerName));
        return game.Outline();
    }

    [Fact]
    public void The_table_of_popups_holds_every_popup_of_the_game_scene()
    {
        // Nothing is opened in this game, so the search has to find panels that are closed as
        // well.
        using var game = new GameHarness();
        var rows = typeof(EscapeTests).GetMethod(nameof(Escape_closes_every_popup_and_changes_nothing))!
            .GetCustomAttributes(typeof(InlineDataAttribute), false).Cast<InlineDataAttribute>()
            .Select(row => (string)row.GetData(null!).First()[0]);

        // The reform's result and the two ends of a season are screens of the first table.
        var popups = game.All<UIPopupPanel>().Select(panel => panel.Node.Name)
            .Concat(game.All<PanelController>().Select(panel => panel.Node.Name));
        // Except also drops duplicates, so a node found as both kinds of panel counts once, while
        // a popup with two rows in the table still fails. The three names left out are reached in
        // Open as "reform-result", "season-notice" and "league-end".
        Assert.Equal(popups.Except(["ReformResult", "SeasonEndNotice", "TrophyLeagueEnd"]).Order(), rows.Order());
    }

    /// <summary>
    /// Takes the game from its main menu to the named popup. A name without a case opens nothing,
    /// which the check in Close then reports.
    /// </summary>
    private static void OpenPopup(GameHarness game, string popup)
    {
        switch (popup)
        {
            case "purchase":
                game.Go("shop", "pack-Coins-250");
                break;
            case "skin-purchase":
                game.Tap("shop");
                // No particular skin is assumed to be on offer: the first button shown with this
                // prefix will do.
                game.Tap(game.Shown().OfType<Button>().First(button => button.Name.StartsWith("skin-", StringComparison.Ordinal)));
                break;
            case "holiday-purchase":
                game.Go("shop", "model-wick-winter");
                break;
            case "change-name":
                game.Go("profile", "rename");
                break;
            case "icon-offer":
                game.Go("profile", "icons");
                // The offer needs an icon that is not owned and is paid for with a video, so its
                // ID is looked up in the loaded data; First throws if there is none.
                game.Tap($"icon-{ProfileManager.data.Icons.First(icon => icon is { IsOwned: false, priceType: PriceType.videoad }).ID}");
                break;
            case "items-popup":
                game.Go("fighters", "card-wick", "slot-gadget");
                break;
            case "wardrobe-popup":
                game.Go("fighters", "card-wick", "wardrobe");
                break;
            case "leagues-popup":
                game.Go("trophy-road", "leagues");
                break;
            case "pass-offer":
                game.Go("pass", "get-pass");
                break;
            case "showdown":
                game.Go("event", "event-1");
                break;
            case "news-feed":
                game.Go("more", "news");
                break;
            case "policy-warning":
                // The key has to go before the first restart, and the popup is looked for only
                // after the second.
                App.Preferences.DeleteKey(WarningNotification.Key);
                game.Restart();
                game.Restart();
                break;
            case "rating":
                game.Go("more", "settings", "rate");
                break;
            case "store-alert":
                // The save is emptied while the game is down, so that the next launch is what
                // meets the empty file.
                game.Quit();
                File.WriteAllText(Path.Combine(game.Folder, "save.vbx"), "");
                game.Launch();
                break;
            case "consent":
                // With no stored choice after the restart, asking for a rewarded video brings up
                // the question first. The callbacks are empty because only the popup matters here.
                App.Preferences.DeleteKey(AdService.ConsentKey);
                game.Restart();
                ADSHandler.Instance.ShowRewardedVideo(() => { }, () => { });
                game.Wait(0.4f);
                break;
            case "reform-about":
                game.Tap("open-battles");
                break;
            case "reform-poll":
                // One path serves three cases: open-battles shows "reform-about", continue leads
                // on to this poll, and yes leads to the "reform-result" of Open.
                game.Go("open-battles", "continue");
                break;
            case "popup":
                // Raised through the builder's signal, with no button of the game involved.
                UIPopupBuilder.OnBuild.Raise(new UIPopup(PopupButton.Cancel()) { isExit = true }, null);
                game.Wait(0.5f);
                break;
        }
    }

    /// <summary>
    /// Takes the game to a screen under the name that Where gives it. The two lists must agree,
    /// since the test compares them before pressing anything.
    /// </summary>
    private static void Open(GameHarness game, string screen)
    {
        switch (screen)
        {
            case "box":
                game.Tap("box-Box/open");
                break;
            case "battle-log":
                game.PlayBattles();
                break;
            case "finish":
                game.PlayBattles();
                game.Tap("battle-log/continue", thenWait: 2);
                break;
            case "round-over":
                game.OpenMinigame(MiniGameType.Memory);
                game.ClearBoard();
                break;
            case "slots":
                game.Go("more", "settings", "saves");
                break;
            case "rename-slot":
                game.Go("more", "settings", "saves", "slot-0/rename");
                // Typed but not confirmed, so an Escape that wrongly saved it would change the
                // slot's label from "1".
                game.Type("slot-name", "Kept?");
                break;
            case "delete-slot":
                game.Go("more", "settings", "saves", "slot-0/delete");
                break;
            case "about-videos":
                App.Preferences.DeleteKey(AdService.ConsentKey);
                game.Restart();
                ADSHandler.Instance.ShowRewardedVideo(() => { }, () => { });
                game.Wait(0.4f);
                break;
            case "name":
                game.Tap("next");
                break;
            case "pass-bought":
                game.Go("pass", "get-pass", "plain", "confirm");
                break;
            case "league-end":
                // The two weeks pass while the game is closed, so the league's end is met at the
                // next start.
                game.Restart(after: TimeSpan.FromDays(14));
                break;
            case "season-notice":
                game.Tap("trophy-road");
                // The season ends while the trophy road is open, which is why Escape is expected
                // to lead back there and not to the main menu.
                game.Wait(11);
                break;
            case "reform-result":
                game.Go("open-battles", "continue", "yes");
                break;
            case "console":
                // The console has to be switched on before its trigger is of use.
                DebugManager.ChangeStateConsole();
                game.Tap("console-trigger");
                break;
            case "bug-report":
                game.Go("more", "settings", "bug-report");
                break;
        }
    }

    /// <summary>
    /// The first match wins, so whatever can lie over something else must be asked about first. The
    /// menu comes last because it stays set beneath a screen: over the pass menu, "pass-bought" has
    /// to be found before "BattlePass". Outside the main scene only the slots and their two dialogs
    /// are told apart.
    /// </summary>
    private static string Where(GameHarness game) =>
        game.Stage.SceneName != Game.MainScene
            ? game.Shows("rename-slot") ? "rename-slot" : game.Shows("delete-slot") ? "delete-slot" : "slots"
        : game.RevealPanel != null ? "box"
        : game.Shows("battle-log") ? "battle-log"
        : game.Shows("exit") ? "finish"
        : game.Shows("done") ? "round-over"
        : game.Shows("consent") ? "about-videos"
        : game.Shows("spot") ? "video"
        : game.Shows("agree") ? "name"
        : game.Shows("pass-bought") ? "pass-bought"
        : game.Shows("TrophyLeagueEnd") ? "league-end"
        : game.Shows("SeasonEndNotice") ? "season-notice"
        : game.Shows("ReformResult") ? "reform-result"
        : game.Shows("console") ? "console"
        : game.Shows("bug-description") ? "bug-report"
        : $"{game.Menu}";
}
