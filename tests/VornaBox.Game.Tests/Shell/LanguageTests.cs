/*
 * Checks that a language picked in the settings gives the same screens as starting the game in it,
 * and that a stored language the game lacks falls back to English. The first test gathers screen
 * outlines from two separate games through Walk and compares them line by line; the second stores
 * a preference and restarts.
 */
using VornaBox.Platform;
using VornaBox.Platform.Localization;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Popups;

namespace VornaBox.Tests.Shell;

public sealed class LanguageTests
{
    [Fact]
    public void A_language_chosen_live_shows_on_every_screen_as_it_does_after_a_start_in_that_language()
    {
        List<string> live, started;
        using (var game = new GameHarness())
        {
            game.Go("more", "settings", "languages", "language-ru");
            // Walk is lazy, so it is spread into the list here, while the game it drives still
            // exists.
            live = [.. game.Outline(), .. Walk(game)];
        }

        using (var game = new GameHarness(new Setup { Language = "ru" }))
        {
            // Chosen again although the game already runs in Russian, so that both games stand on
            // the same screen when their outlines are taken.
            game.Go("more", "settings", "languages", "language-ru");
            started = [.. game.Outline(), .. Walk(game)];
        }

        Assert.Equal(started, live);
    }

    [Theory]
    [InlineData("de")]
    [InlineData("")]
    [InlineData("RU")]
    public void A_stored_language_that_the_game_lacks_starts_it_in_english(string stored)
    {
        using var game = new GameHarness();
        App.Preferences.SetString("Language", stored);
        game.Restart();
        game.Go("more", "settings");

        Assert.Equal(("en", "Settings"), (Loc.Language, game.TextOf("TitleBar/title")));
    }

    // Every menu, and then every popup of the scene as it stands, shown at once and hidden again.
    private static IEnumerable<string> Walk(GameHarness game)
    {
        foreach (var menu in Enum.GetValues<Menu>().Where(menu => menu > Menu.None))
        {
            MainController.Open(menu);
            game.Wait(1);
            foreach (var line in game.Outline())
                yield return $"{menu}: {line}";
        }

        foreach (var popup in game.All<UIPopupPanel>())
        {
            popup.SetState(true);
            game.Step();
            foreach (var line in game.Outline())
                yield return $"{popup.Node.Name}: {line}";
            popup.SetState(false);
        }
    }
}
