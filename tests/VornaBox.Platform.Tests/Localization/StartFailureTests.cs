/*
 * Checks the message shown when the game cannot start: which language it is told in and where its
 * words come from. StartFailure.Language picks the language from the preferences and the system,
 * and StartFailure.Text turns the exception into words with the given Translations. Each test
 * works in its own temporary folder, which Dispose deletes, while the shipped translations are
 * loaded once and shared.
 */
using VornaBox.Platform.Localization;
using VornaBox.Platform.Storage;

namespace VornaBox.Platform.Tests.Localization;

public sealed class StartFailureTests : IDisposable
{
    private static readonly Translations Shipped = new(Path.Combine(AppContext.BaseDirectory, "content", "locales"));

    private readonly string folder = Directory.CreateTempSubdirectory("vornabox-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The player's choice in the preferences beats the system's language, and a language that the game lacks counts as
    // none; a broken file holds no choice.
    [Theory]
    [InlineData("""{ "Language": "ru" }""", "en", "ru")]
    [InlineData("""{ "Language": "en" }""", "ru", "en")]
    [InlineData(null, "ru", "ru")]
    [InlineData("""{ "Language": "de" }""", "ru", "ru")]
    [InlineData("""{ "Language": "de" }""", "fr", "en")]
    [InlineData("""{ "Language": """, "ru", "ru")]
    [InlineData("""{ "Language": 7 }""", "de", "en")]
    public void A_second_game_says_why_it_stops_in_the_language_that_the_player_chose(
        string? preferences, string system, string expected)
    {
        var path = Path.Combine(folder, "preferences.json");
        if (preferences != null)
            File.WriteAllText(path, preferences);
        // Held to the end of the test, so that the second lock on the same folder must fail.
        using var running = new FolderLock(folder);
        var failure = Assert.Throws<StartException>(() => new FolderLock(folder));

        var text = StartFailure.Text(failure, Shipped, StartFailure.Language(folder, system));

        Assert.Equal(
            expected == "ru"
                ? $"VornaBox уже запущена с сохранениями в {folder}. Сначала закрой её."
                : $"VornaBox is already running with the saves in {folder}. Close it first.",
            text);
        // Finding the language only reads: the preferences stay as they were, even when broken,
        // and are not created when absent.
        Assert.Equal(preferences, File.Exists(path) ? File.ReadAllText(path) : null);
        Assert.Equal(["game.lock", .. preferences == null ? [] : (string[])["preferences.json"]],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_reason_that_a_language_lacks_is_told_in_english_and_one_without_terms_in_its_own_words()
    {
        var locales = Directory.CreateDirectory(Path.Combine(folder, "locales")).FullName;
        Directory.CreateDirectory(Path.Combine(locales, "en"));
        Directory.CreateDirectory(Path.Combine(locales, "ru"));
        // The second text is quoted because a colon and a space inside a plain YAML value would be
        // read as a mapping. The Russian file leaves out start-option on purpose, which forces the
        // fall back to English.
        File.WriteAllText(Path.Combine(locales, "en", "start.yaml"), "start-option: Unknown option '{0}'\nstart-content: 'Damaged: {0}'");
        File.WriteAllText(Path.Combine(locales, "ru", "start.yaml"), "start-content: 'Повреждены: {0}'");
        var option = new StartException("start-option", "unknown option '{0}'; try --help", "--fast");
        var broken = new Content.ContentException("boxes.yaml", "the price is negative");

        Assert.Equal(
            ["Unknown option '--fast'", $"Повреждены: {broken.Message}", "Unknown option '--fast'; try --help"],
            [
                StartFailure.Text(option, new Translations(locales), "ru"),
                StartFailure.Text(broken, new Translations(locales), "ru"),
                StartFailure.Text(option, new Translations(Path.Combine(folder, "nowhere")), "ru"),
            ]);
    }
}
