/*
 * Breaks a copy of the shipped content, one edit per case, and checks that ContentCheck reports
 * that edit. A case copies the YAML files into a temporary folder, replaces a piece of text in
 * data/events.yaml there and runs the check on the copy, so the shipped files stay untouched. The
 * temporary folder belongs to the test instance and is deleted in Dispose.
 */
using VornaBox.Content;
using VornaBox.DevTools.Check;

namespace VornaBox.Tests.Modes.Battle;

public sealed class EventTableTests : IDisposable
{
    private static readonly SourceScan Sources = SourceScan.Of(Repository.Root);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("vornabox-events-");

    public void Dispose() => scratch.Delete(recursive: true);

    // One edit to the shipped events for each rule of the table, and where the check then says it is broken.
    [Theory]
    [InlineData("  - ID: 5\n", "  - ID: 6\n", "Slots[5]", "the id must be 5, not 6")]
    [InlineData("  - ID: 0\n    Events:", "  - ID: 0\n    isShowdown: true\n    Events:", "events.yaml",
        "only one slot may be the showdown slot")]
    [InlineData("{ LevelTrophy: 60, Victory: 12, Defeat: 0 }", "{ LevelTrophy: 2500, Victory: 12, Defeat: 0 }",
        "event-shard-harvest Range[2]", "180 must be above the 2500")]
    [InlineData("Tokens: 120 }\n", "Tokens: 120 }\n  - ID: 6\n    Events: []\n", "events.yaml", "there must be 6 slots, not 7")]
    public void A_broken_event_table_is_reported_with_its_place(string good, string broken, string place, string problem)
    {
        var folder = CopyOfContent();
        var path = Path.Combine(folder, "data/events.yaml");
        // Replace does nothing when it finds no match, so a good text that has drifted from the
        // shipped file, spaces included, leaves the copy whole and the case then fails for want of
        // a report.
        File.WriteAllText(path, File.ReadAllText(path).Replace(good, broken));

        Assert.Single(ContentCheck.Run(folder, Sources), line => line.Contains(place) && line.Contains(problem));
    }

    private string CopyOfContent()
    {
        var (shipped, copy) = (GameContent.Current.Folder, Path.Combine(scratch.FullName, "content"));
        foreach (var file in Directory.EnumerateFiles(shipped, "*.yaml", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(shipped, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return copy;
    }
}
