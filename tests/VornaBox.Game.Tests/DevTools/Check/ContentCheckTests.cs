using VornaBox.Content;
using VornaBox.DevTools.Check;

namespace VornaBox.Tests.DevTools.Check;

public sealed class ContentCheckTests : IDisposable
{
    private static readonly SourceScan Sources = SourceScan.Of(Repository.Root);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vornabox-content-");
    private readonly string shipped = GameContent.Current.Folder;

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void The_shipped_content_is_in_order()
    {
        List<string> problems = [.. ContentCheck.Run(Repository.Content, Sources), .. ContentCheck.FindBrokenArt()];
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData("data/boxes", "price: 30", "prise: 30", "content/data/boxes.yaml: line", "'prise'")]
    [InlineData("data/boxes", "    nameKey: box-big\n", "", "content/data/boxes.yaml: line", "nameKey")]
    [InlineData("data/boxes", "model: boxes/big", "model:", "content/data/boxes.yaml: line", "there is no sprite")]
    [InlineData("data/boxes", "coins: [16, 45]", "coins: [45, 16]", "content/data/boxes.yaml: boxes[0]", "range")]
    [InlineData("data/boxes", "nameKey: box-big", "nameKey: box-huge", "boxes.yaml: boxes[1].nameKey", "no term 'box-huge'")]
    [InlineData("data/rarities", "reveal_rare", "hush", "rarities.yaml: iRarity[1].audioClip", "no sound 'hush'")]
    [InlineData("data/trophy-road", "iSkirmer: crumb", "iSkirmer: crust", "trophy-road.yaml: line", "no fighter 'crust'")]
    [InlineData("data/trophy-road", "ID: 3, trophy: 50,", "ID: 3, trophy: 20,", "trophy-road.yaml: Bonuses[3]", "above the 30")]
    [InlineData("data/pass", "Stage: 1, type: Coins", "Stage: 1, type: StarPoints", "DefaultPassItems[1]", "a reward is")]
    [InlineData("data/pass", "Stage: 10, type: Skirmer", "Stage: 8, type: Skirmer", "VornaPassItems[10]", "above the 9")]
    [InlineData("data/fighters", "SkirmerID: 7\n", "SkirmerID: 8\n", "fighters.yaml: [7]", "the id must be 7")]
    [InlineData("data/levels", "PointsToNextLevel: 25,", "PointsToNextLevel: 26,", "levels.yaml", "add up to 3740")]
    [InlineData("data/levels", "levels:\n", "levels:\n  -\n", "levels.yaml: levels[0]", "empty")]
    [InlineData("data/shop-offers", "lastDay: 2028-12-31", "lastDay: 2029-01-01", "shop-offers.yaml: calendar", "2029-01-01")]
    [InlineData("data/shop-packs", "priceValue: 1200,", "priceValue: 360,", "shop-packs.yaml", "give back the Gems")]
    [InlineData("data/shop-offers", "uniqueID: treasure-2026-12", "uniqueID: winter-2026-12", "shop-offers.yaml: winter-2026-12",
        "used more than once")]
    [InlineData("locales/ru/boxes", "drop-gems:", "drop-jewels:", "locales/ru: drop-gems", "missing")]
    [InlineData("locales/ru/collection", "ур. {0}", "ур. {1}", "locales/ru: gear-level", "placeholders")]
    [InlineData("locales/en/boxes", "drop-gems:", "drop-spare: Spare\ndrop-gems:", "drop-spare", "nothing uses")]
    public void A_fault_is_reported_with_its_place(string file, string good, string broken, string place, string problem)
    {
        var folder = CopyOfContent();
        var path = Path.Combine(folder, $"{file}.yaml");
        File.WriteAllText(path, File.ReadAllText(path).Replace(good, broken));

        Assert.Single(ContentCheck.Run(folder, Sources), line => line.Contains(place) && line.Contains(problem));
    }

    [Fact]
    public void Names_that_the_source_quotes_must_exist()
    {
        var source = new SourceScan(new()
        {
            ["Screen.cs"] = """
                Text(isOn ? "free" : "lost", style); Loc.Get($"a-{b}");
                App.Audio.Play("hush"); Art.Get("icons/none");
                """,
        });

        Assert.Equal(
            new[] { "term 'lost'", "sound 'hush'", "sprite 'icons/none'" }.Select(name => $"Screen.cs: there is no {name}"),
            source.FindMissing(GameContent.Current));
    }

    // Each rule that compares the languages, with one edit to the shipped terms, and every problem the check then finds.
    [Theory]
    [InlineData("locales/ru/boxes", "drop-gems: Кристаллы", "drop-gems: ''", "content/locales/ru: drop-gems: the term is missing")]
    [InlineData("locales/ru/boxes", "drop-gems:", "drop-spare: Запас\ndrop-gems:", "content/locales/en: drop-spare: the term is missing")]
    [InlineData("locales/ru/collection", "ур. {0}", "ур. {0} {1}",
        "content/locales/ru: gear-level: the placeholders differ from those in 'en'")]
    [InlineData("locales/ru/collection", "ур. {0}", "ур. {0:D2}")]
    [InlineData("locales/en/collection", "Lv. {0}", "Lv.", "content/locales/ru: gear-level: the placeholders differ from those in 'en'")]
    public void Each_rule_of_the_languages_finds_its_fault_and_nothing_else(string file, string good, string broken, params string[] problems)
    {
        var folder = CopyOfContent();
        var path = Path.Combine(folder, $"{file}.yaml");
        File.WriteAllText(path, File.ReadAllText(path).Replace(good, broken));

        Assert.Equal(problems, ContentCheck.Run(folder, Sources));
    }

    [Fact]
    public void While_a_table_fails_to_load_no_term_is_called_unused()
    {
        var folder = CopyOfContent();
        var boxes = Path.Combine(folder, "data/boxes.yaml");
        File.WriteAllText(boxes, File.ReadAllText(boxes).Replace("price: 30", "prise: 30"));
        foreach (var language in new[] { "en", "ru" })
            File.AppendAllText(Path.Combine(folder, $"locales/{language}/boxes.yaml"), "\ndrop-spare: Spare\n");

        var problems = ContentCheck.Run(folder, Sources);
        Assert.Contains(problems, line => line.Contains("'prise'"));
        Assert.DoesNotContain(problems, line => line.Contains("nothing uses"));
    }

    // Each way the source asks for a name, quoting one that does not exist. The server's files name no terms of the game.
    [Theory]
    [InlineData("Loc.Get(\"nope\");", "term 'nope'")]
    [InlineData("Loc.Format(\"nope\", 3);", "term 'nope'")]
    [InlineData("Text(\"nope\", TextStyles.Body);", "term 'nope'")]
    [InlineData("label.Term(\"nope\");", "term 'nope'")]
    [InlineData("Notification.ViewLangKey.Raise(\"nope\");", "term 'nope'")]
    [InlineData("Notification.ViewLangKeyObj.Raise(\"nope\", 4);", "term 'nope'")]
    [InlineData("TextButton(\"ok\", Palette.Green, \"nope\", Close);", "term 'nope'")]
    [InlineData("Loc.Get(isOn ? \"free\" : \"nope\");", "term 'nope'")]
    [InlineData("Loc.Get(isOn ? \"nope\" : \"free\");", "term 'nope'")]
    [InlineData("App.Audio.Play(\"nope\");", "sound 'nope'")]
    [InlineData("Sound(\"nope\");", "sound 'nope'")]
    [InlineData("Art.Get(\"icons/nope\");", "sprite 'icons/nope'")]
    public void Each_way_of_naming_a_term_a_sound_or_a_sprite_is_checked(string code, string missing)
    {
        var source = new SourceScan(new() { ["src/VornaBox.Game/Screen.cs"] = code, ["src/VornaBox.Server/Form.cs"] = code });

        Assert.Equal([$"src/VornaBox.Game/Screen.cs: there is no {missing}"], source.FindMissing(GameContent.Current));
    }

    // A term counts as used when it is quoted whole, or starts like a name that the code puts together.
    [Theory]
    [InlineData("whole", true)]
    [InlineData("stem-one", true)]
    [InlineData("joined-two", true)]
    [InlineData("setting", true)]
    [InlineData("stem", false)]
    [InlineData("wholesale", false)]
    [InlineData("other-stem-one", false)]
    public void A_term_is_used_when_the_source_quotes_it_or_its_stem(string term, bool used)
    {
        var source = new SourceScan(new()
        {
            ["src/VornaBox.Game/Screen.cs"] = """Text("whole", style); Loc.Get($"stem-{kind}"); Loc.Get("joined-" + kind);""",
            ["src/VornaBox.Server/defaults.json"] = """{ "langKey": "setting" }""",
        });

        Assert.Equal(used, source.Mentions(term));
    }

    private string CopyOfContent()
    {
        var copy = Path.Combine(scratch.FullName, "content");
        foreach (var file in Directory.EnumerateFiles(shipped, "*.yaml", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(shipped, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return copy;
    }
}
