/*
 * Draws small scenes into bitmaps and checks their pixels, the places in a sprite cache and the
 * number of repaints. The constructor writes a two-band flag and opens it as a sprite; xUnit
 * builds the class anew for each test, so this happens before each one. Draw paints the stage once
 * with a fresh painter, while PaintedScreen keeps one painter across frames, and the repaint tests
 * compare the two. Counted counts its own paints, including those made by Draw, so a count must be
 * read again after a live drawing.
 */
using SkiaSharp;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;

namespace VornaBox.Platform.Tests.Graphics;

public sealed class DrawingTests : TestApp
{
    private readonly Sprite flag;

    public DrawingTests()
    {
        // The upper band falls back to red when the palette sets no main colour. The lower one
        // names no fallback, and the first test expects the shade of that red there.
        Write("art/flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20">
              <rect width="20" height="10" fill="var(--main, #ff0000)"/>
              <rect y="10" width="20" height="10" fill="var(--main-shade)"/>
            </svg>
            """);
        Art.Open(Path.Combine(Folder, "art"));
        flag = Art.Get("flag");
    }

    /// <summary>
    /// The stage is 1920 by 1080 units on a bitmap of 960 by 540, so a size of 200 covers 100
    /// pixels. The left flag therefore changes bands at y = 50; the right one spans x 860 to 960
    /// but, half filled, stops at 910.
    /// </summary>
    [Fact]
    public void Pictures_stand_upright_in_their_palette_tinted_filled_and_clipped()
    {
        var green = flag.With(("main", SKColors.Lime));
        Show(new Shade(SKColors.Black));
        Show(new Image(flag).Size(200).At(Anchor.TopLeft));
        Show(new Image(green) { FillAmount = 0.5f }.Size(200).At(Anchor.TopRight));
        // The 400-unit flag is cut to a node that covers x 455 to 505 and y 245 to 295. At y = 260
        // red times grey gives maroon; y = 230 lies on the flag but outside the clip, so the black
        // shade shows.
        Show(new Node(new Image(flag).Tinted(SKColors.Gray).Size(400)) { Clips = true }.Size(100));

        using var pixels = Draw();

        Assert.Same(green, flag.With(("main", SKColors.Lime)));
        Assert.Equal((SKColors.Red, SKColors.Red.Shade()), (pixels.GetPixel(50, 20), pixels.GetPixel(50, 80)));
        Assert.Equal((SKColors.Lime, SKColors.Black), (pixels.GetPixel(880, 20), pixels.GetPixel(940, 20)));
        Assert.Equal((SKColors.Maroon, SKColors.Black), (pixels.GetPixel(480, 260), pixels.GetPixel(480, 230)));
    }

    /// <summary>
    /// Forty large pictures are asked for once each, the small one again in each frame. Same fails
    /// if the small one was dropped and rendered anew, even with equal pixels.
    /// </summary>
    [Fact]
    public void The_cache_keeps_to_its_bound_by_dropping_what_was_not_shown_for_longest()
    {
        using var cache = new SpriteCache();
        var kept = cache.Get(flag, 64, 64);
        for (var side = 900; side < 940; side++)
        {
            cache.BeginFrame(0);
            Assert.Same(kept, cache.Get(flag, 64, 64));
            cache.Get(flag, side, side);
            Assert.InRange(cache.Bytes, 1, cache.Bound);
        }
    }

    [Fact]
    public void Small_pictures_share_a_page_and_a_freed_place_is_taken_again_only_from_the_next_frame()
    {
        using var cache = new SpriteCache();
        var (small, other) = (cache.Get(flag, 40, 30)!, cache.Get(flag, 30, 40)!);
        Assert.Same(small.Image, other.Image);
        Assert.False(small.Source.IntersectsWith(other.Source));

        // What was drawn earlier in a frame is only carried out when it ends.
        cache.Forget(flag);
        Assert.NotEqual(other.Source, cache.Get(flag, 30, 40)!.Source);
        cache.BeginFrame(0);
        // Without this second Forget, Get would return the copy made above instead of looking for
        // a place. That copy's own place is still held for this frame, so the place freed in the
        // frame before is the one taken.
        cache.Forget(flag);
        Assert.Equal(other.Source, cache.Get(flag, 30, 40)!.Source);
    }

    [Fact]
    public void What_lies_behind_a_freezing_node_is_drawn_again_only_when_it_changes()
    {
        var behind = Show(new Counted(flag).Size(200).At(Anchor.TopLeft));
        var popup = Show(new Node(new Shade(SKColors.Black.WithAlpha(128)) { FreezesBehind = true }));
        using var screen = new PaintedScreen(new SpriteCache());

        screen.Frames(30);
        var painted = behind.Paints;
        screen.Frames(30);
        Assert.Equal(painted, behind.Paints);
        var red = AsDrawnLive();

        behind.Sprite = flag.With(("main", SKColors.Lime));
        screen.Frames(30);
        // Read again because the new sprite had to be painted, and the live drawing before it
        // counted as well.
        painted = behind.Paints;
        screen.Frames(5);
        Assert.Equal(painted, behind.Paints);
        Assert.NotEqual(red, AsDrawnLive());

        popup.Visible = false;
        painted = behind.Paints;
        screen.Frames(30);
        Assert.Equal(painted + 30, behind.Paints);

        SKColor AsDrawnLive()
        {
            using var live = Draw();
            Assert.Equal(live.GetPixel(50, 20), screen.Bitmap.GetPixel(50, 20));
            return live.GetPixel(50, 20);
        }
    }

    [Fact]
    public void A_kept_picture_stands_in_until_a_change_or_a_move_inside_and_what_animates_is_drawn_over_it()
    {
        var inside = new Counted(flag).Size(100).At(Anchor.TopLeft);
        var shimmer = new Counted(flag) { Animated = true }.Size(40).At(Anchor.BottomRight);
        var row = Show(new Node(inside, shimmer) { KeepsPicture = true }.Size(300, 200).At(Anchor.TopLeft, 40, -40));
        using var screen = new PaintedScreen(new SpriteCache());

        screen.Frames(5);
        var (painted, shimmered) = (inside.Paints, shimmer.Paints);
        screen.Frames(10);
        Assert.Equal(painted, inside.Paints);
        // The animated node is painted in all ten frames while its neighbour in the same row is
        // not painted once.
        Assert.Equal(shimmered + 10, shimmer.Paints);
        AsDrawnLive();

        // Moving the whole row keeps its picture; a change or a move within it takes a new one.
        painted = inside.Paints;
        // Y grows upwards on the stage, so the row moves right and down.
        row.Position += new Vector2(120, -60);
        screen.Frames(3);
        Assert.Equal(painted, inside.Paints);
        AsDrawnLive();

        foreach (var change in (Action[])[
                     () => inside.Position = new Vector2(30, -30), () => inside.Sprite = flag.With(("main", SKColors.Lime))])
        {
            painted = inside.Paints;
            change();
            screen.Frames(5);
            Assert.True(inside.Paints > painted);
            painted = inside.Paints;
            screen.Frames(5);
            Assert.Equal(painted, inside.Paints);
            AsDrawnLive();
        }

        // The other painter draws it as it is, which the counts above leave out.
        void AsDrawnLive()
        {
            using var live = Draw();
            foreach (var point in (SKPointI[])[new(200, 120), new(290, 200), new(460, 300), new(500, 330)])
                Assert.Equal(live.GetPixel(point.X, point.Y), screen.Bitmap.GetPixel(point.X, point.Y));
        }
    }

    /// <summary>
    /// Paints the stage as it stands with an empty cache, so no picture kept from an earlier frame
    /// can hide a stale one. The caller owns the bitmap and disposes it.
    /// </summary>
    private static SKBitmap Draw()
    {
        Stage.Resize(new Vector2(960, 540));
        var bitmap = new SKBitmap(960, 540);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(new SpriteCache());
        painter.Draw(Stage, canvas);
        return bitmap;
    }

    private sealed class Counted(Sprite sprite) : Node
    {
        public int Paints { get; private set; }

        public bool Animated { get; init; }

        public Sprite Sprite
        {
            get;
            // The tests need a new sprite to renew a kept picture, so the setter goes through
            // SetLook. The initializer below writes the backing field directly.
            set => SetLook(ref field, value);
        } = sprite;

        protected internal override bool IsAnimated => Animated;

        protected internal override void Paint(Painter painter)
        {
            Paints++;
            painter.Sprite(Sprite, Vector2.Zero, Extent, SKColors.White);
        }
    }
}
