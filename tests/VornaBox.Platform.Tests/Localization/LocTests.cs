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
    public void A_reload_takes_edited_files_but_a_broken_one_changes_nothing()
    {
        Write("locales/en/terms.yaml", "hello: Howdy");
        Loc.Reload();
        Write("locales/en/terms.yaml", "hello: Hi");
        Write("locales/ru/terms.yaml", "hello: [");

        Assert.Throws<ContentException>(Loc.Reload);
        Assert.Equal("Howdy", Loc.Get("hello"));
    }
}
