/*
 * Checks how terms are looked up in the chosen language, then in English, and at last shown as
 * their own key. Tests write YAML files into the app's folder and call Loc.Reload before they use
 * them; Told reads from the app's log which terms were reported.
 */
using Microsoft.Extensions.Logging;
using VornaBox.Platform.Content;
using VornaBox.Platform.Localization;
using VornaBox.Platform.Text;
using VornaBox.Platform.UI;

namespace VornaBox.Platform.Tests.Localization;

public sealed class LocTests : TestApp
{
    [Fact]
    public void Bound_labels_follow_the_language_which_falls_back_to_english()
    {
        var label = Show(new Label(new TextStyle(30)).Term("count", 3));
        Assert.Equal("3 boxes", label.Text);

        Loc.SetLanguage("ru");

        Assert.Equal("Ящиков: 3", label.Text);
        Assert.Equal("missing", Loc.Get("missing"));
        Assert.Single(Errors);
    }

    [Fact]
    public void A_term_that_a_language_lacks_shows_in_english_and_is_told_once()
    {
        Write("locales/en/terms.yaml", "hello: Hello\nnew: New\nblank: Blank");
        Write("locales/ru/terms.yaml", "hello: Привет\nblank:");
        Loc.Reload();
        var label = Show(new Label(new TextStyle(30)).Term("new"));

        Loc.SetLanguage("ru");
        Pass(0.1f);
        // Choosing the language again looks the label's term up once more, but must not repeat its
        // warning.
        Loc.SetLanguage("ru");
        string[] shown = [label.Text, Loc.Get("blank"), Loc.Get("blank"), Loc.Get("hello"), Loc.Get("gone"), Loc.Get("gone")];

        Assert.Equal(["New", "Blank", "Blank", "Привет", "gone", "gone"], shown);
        // An empty Russian entry counts as lacking. A term with an English text is only a warning;
        // one that no language has is an error.
        Assert.Equal(["new", "blank"], Told(LogLevel.Warning));
        Assert.Equal(["gone"], Told(LogLevel.Error));
        Assert.True(Loc.Has("new"));
    }

    [Fact]
    public void A_reload_takes_edited_files_but_a_broken_one_changes_nothing()
    {
        Write("locales/en/terms.yaml", "hello: Howdy");
        Loc.Reload();
        Write("locales/en/terms.yaml", "hello: Hi");
        Write("locales/ru/terms.yaml", "hello: [");

        // The English edit is valid, yet "Hi" must not appear: one broken file rejects the whole
        // reload.
        Assert.Throws<ContentException>(Loc.Reload);
        Assert.Equal("Howdy", Loc.Get("hello"));
    }

    /// <summary>
    /// Keeps the reports of missing terms and takes the text between the first pair of quotes,
    /// which is the term's key.
    /// </summary>
    private static IEnumerable<string> Told(LogLevel level) => App.Console.Log.Lines
        .Where(line => line.Level == level && line.Text.StartsWith("No translation", StringComparison.Ordinal))
        .Select(line => line.Text.Split('\'')[1]);
}
