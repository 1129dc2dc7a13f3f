/*
 * Tests the report of the content check with its result code, the error found in a single picture,
 * and the choice of source files to scan. The report goes to in-memory writers, which Lines splits
 * for comparison. The picture is a stub whose size or failure comes from the row, and the scan
 * reads a temporary folder that Write fills.
 */
using System.Numerics;
using SkiaSharp;
using VornaBox.Content;
using VornaBox.DevTools.Check;
using VornaBox.Platform.Content;
using VornaBox.Platform.Graphics;

namespace VornaBox.Tests.DevTools.Check;

public sealed class CheckCommandTests
{
    [Fact]
    public void Problems_are_told_one_a_line_and_counted_and_fail_the_check()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        // Problems go to the error writer and their count to the output, and 1 is the result
        // whenever the list is not empty.
        Assert.Equal(1, CheckCommand.Report(["data/boxes.yaml: one", "data/gifts.yaml: two"], output, errors));
        Assert.Equal(["data/boxes.yaml: one", "data/gifts.yaml: two"], Lines(errors));
        Assert.Equal(["Problems found: 2."], Lines(output));
    }

    [Fact]
    public void Shipped_content_that_play_can_collect_passes_the_check()
    {
        var (output, errors) = (new StringWriter(), new StringWriter());

        Assert.Equal(0, CheckCommand.Report([], output, errors));
        Assert.Empty(Lines(errors));
        Assert.Equal(["The content is in order."], Lines(output));
    }

    // A picture needs some width and some height, and a file that parses.
    [Theory]
    [InlineData(1, 1, null, null)]
    [InlineData(0, 1, null, "content/art/icons/test.svg: the picture has no size")]
    [InlineData(1, 0, null, "content/art/icons/test.svg: the picture has no size")]
    [InlineData(1, 1, "there is no svg element", "content/art/icons/test.svg: there is no svg element")]
    public void A_picture_that_cannot_be_drawn_is_named(float width, float height, string? failure, string? problem) =>
        Assert.Equal(problem, ContentCheck.ParseError(new Picture(new Vector2(width, height), failure)));

    // Only the sources under src count, not what the build leaves beside them, nor files of other kinds.
    [Fact]
    public void The_scan_reads_the_sources_and_the_settings_alone()
    {
        var repository = Directory.CreateTempSubdirectory("vornabox-sources-");
        try
        {
            Write("src/VornaBox.Game/Screen.cs", """Loc.Get("nope-read");""");
            Write("src/VornaBox.Game/obj/Debug/Screen.g.cs", """Loc.Get("nope-built");""");
            Write("src/VornaBox.Game/bin/Debug/Screen.cs", """Loc.Get("nope-copied");""");
            Write("src/VornaBox.Game/Screen.txt", """Loc.Get("nope-noted");""");
            Write("tools/VornaBox.Tools/Tool.cs", """Loc.Get("nope-tool");""");
            Write("src/VornaBox.Server/defaults.json", """{ "langKey": "setting" }""");

            var source = SourceScan.Of(repository.FullName);

            // Of the .cs files only the first lies under src and outside obj and bin, so its term
            // alone is missed.
            Assert.Equal(["src/VornaBox.Game/Screen.cs: there is no term 'nope-read'"], source.FindMissing(GameContent.Current));
            // Mentions follows the same choice of files; 'setting' is found through the langKey of
            // the JSON file.
            Assert.Equal([true, true, false, false, false, false],
                new[] { "setting", "nope-read", "nope-built", "nope-copied", "nope-noted", "nope-tool" }.Select(source.Mentions));
        }
        finally
        {
            // Runs even when an assertion fails, so the temporary folder does not outlive the
            // test.
            repository.Delete(recursive: true);
        }

        void Write(string path, string text)
        {
            var file = new FileInfo(Path.Combine(repository.FullName, path));
            // WriteAllText creates no folders, so those on the path have to exist first.
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
    }

    /// <summary>
    /// Dropping empty entries removes the piece after the last line break and turns an untouched
    /// writer into no lines at all.
    /// </summary>
    private static string[] Lines(StringWriter writer) =>
        writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    private sealed class Picture(Vector2 size, string? failure) : Sprite("icons/test")
    {
        /// <summary>
        /// With a failure set, reading the size throws, and ParseError has to turn that exception
        /// into its path and message.
        /// </summary>
        public override Vector2 Size => failure is null ? size : throw new ContentException("content/art/icons/test.svg", failure);

        public override void Draw(SKCanvas canvas)
        {
        }
    }
}
