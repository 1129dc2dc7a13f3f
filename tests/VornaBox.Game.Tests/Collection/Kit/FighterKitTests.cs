/*
 * Draws fighter looks into pixels and checks the pictures, and checks how FighterKit reports
 * faulty looks. Pictures are compared as pixel arrays that Pixels bakes at one fixed size. Tests
 * of skins go through LoadWith, which builds a small data folder from the real kit and fighters
 * plus the skins given as text. xUnit creates the class anew for each test case, so each case
 * opens the art and gets a scratch folder of its own, deleted in Dispose.
 */
using SkiaSharp;
using VornaBox.Collection.Kit;
using VornaBox.Platform.Content;
using VornaBox.Platform.Graphics;

namespace VornaBox.Tests.Collection.Kit;

public sealed class FighterKitTests : IDisposable
{
    /// <summary>
    /// Both width and height of a baked picture, so pixel i lies in row i / Side and column i %
    /// Side.
    /// </summary>
    private const int Side = 160;

    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public FighterKitTests() => Art.Open(Path.Combine(Content, "art"));

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void Every_look_stays_inside_the_model_space()
    {
        var kit = FighterKit.Load(Path.Combine(Content, "data"));

        Assert.All(kit.Looks, look =>
        {
            var pixels = Pixels(kit.Model(look));
            // Rows and columns 0 and 159 form the edge. Alpha below 16 is let through, so a faint
            // trace there does not count as cut off.
            var edge = pixels.Where((_, i) => i / Side is 0 or Side - 1 || i % Side is 0 or Side - 1);
            Assert.True(edge.All(pixel => pixel.Alpha < 16), $"{look} is cut off");
            // A tenth of 160 x 160 pixels is 2560, and more than that must be fully opaque.
            Assert.True(pixels.Count(pixel => pixel.Alpha == 255) > pixels.Length / 10, $"{look} is nearly empty");
        });
    }

    [Fact]
    public void A_skin_changes_only_what_it_names()
    {
        var kit = LoadWith("""
            same: { Base: wick }
            dyed: { Base: wick, Colors: { main: "#00ff00" } }
            unarmed: { Base: wick, Held: none }
            """);

        Assert.Equal(Pixels(kit.Model("wick")), Pixels(kit.Model("same")));
        // Lime is #00FF00 in Skia, so the dye has to reach at least one pixel unmixed.
        Assert.Contains(SKColors.Lime, Pixels(kit.Model("dyed")));
        Assert.NotEqual(Pixels(kit.Model("wick")), Pixels(kit.Model("unarmed")));
    }

    [Fact]
    public void Gold_covers_the_whole_figure_and_is_made_once()
    {
        var kit = LoadWith("{}");
        var gold = kit.Model("nova", Finish.Gold);

        Assert.Same(gold, kit.Model("nova", Finish.Gold));
        Assert.Equal("nova-gold", gold.Name);
        // A solid pixel with more blue than red would betray a part that kept its own colour.
        Assert.DoesNotContain(Pixels(gold), pixel => pixel.Alpha == 255 && pixel.Blue > pixel.Red);
    }

    /// <summary>
    /// A base must be a look without a base, so even a look that names itself is reported that way.
    /// The last case clashes with a fighter from the copied fighters.yaml.
    /// </summary>
    [Theory]
    [InlineData("odd: { Base: nobody }", "odd: there is no base 'nobody'")]
    [InlineData("odd: { Base: odd }", "odd: the base 'odd' has a base of its own")]
    [InlineData("odd: { Base: wick, Hat: bucket-of-eels }", "odd: there is no part 'kit/hats/bucket-of-eels'")]
    [InlineData("odd: { Base: wick, Body: cube }", "odd: kit.yaml has no body 'cube'")]
    [InlineData("odd: { Base: wick, Colors: { socks: '#fff' } }", "odd: there is no slot 'socks'")]
    [InlineData("wick: { Base: crumb }", "already has a look of this name")]
    public void A_broken_entry_is_reported_with_its_file(string entry, string problem)
    {
        var error = Assert.Throws<ContentException>(() => LoadWith(entry));

        Assert.Contains("skins.yaml", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// File.Copy throws when the target exists, so this can be called only once in a test.
    /// </summary>
    private FighterKit LoadWith(string skins)
    {
        var looks = scratch.CreateSubdirectory("looks").FullName;
        File.Copy(Path.Combine(Content, "data", "kit.yaml"), Path.Combine(scratch.FullName, "kit.yaml"));
        File.Copy(Path.Combine(Content, "data", "looks", "fighters.yaml"), Path.Combine(looks, "fighters.yaml"));
        File.WriteAllText(Path.Combine(looks, "skins.yaml"), skins);
        return FighterKit.Load(scratch.FullName);
    }

    private static SKColor[] Pixels(Sprite sprite)
    {
        using var image = sprite.Bake(Side, Side);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
