/*
 * Checks when SpriteCache bakes pictures on another thread, when a frame waits for them and when
 * it bakes them itself. Gated sprites note the size and thread of each bake and can hold one up,
 * so the tests control how long it takes. The first tests call the cache directly; the later ones
 * show nodes on a painted screen and step frames with Until, since the bakes finish in their own
 * time. Each test then compares the noted threads with frameThread.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;

namespace VornaBox.Platform.Tests.Graphics;

public sealed class BakingAheadTests : TestApp
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(3);
    private static readonly SKColor Red = SKColors.Red;

    /// <summary>
    /// Taken while the test object is built, and so relies on the test method running on that same
    /// thread.
    /// </summary>
    private readonly int frameThread = Environment.CurrentManagedThreadId;

    [Fact]
    public void A_picture_asked_for_ahead_is_baked_on_another_thread_and_waited_for_only_while_the_frame_has_time()
    {
        var (late, soon) = (new Gated(), new Gated());
        using var cache = new SpriteCache { Budget = Frame };
        // Closed before Prepare, so that the bake cannot finish before the checks below.
        late.Gate.Reset();
        cache.Prepare(late, 64, 64);
        // Work done ahead counts as preparing only; IsBaking turns true once a frame has asked for
        // the picture and gone without it.
        Assert.Equal((false, true), (cache.IsBaking, cache.IsPreparing));

        // Still baking past the budget: the frame goes on without it and does not bake it a second time.
        Assert.Null(cache.Get(late, 64, 64));
        Assert.True(cache.IsBaking);
        late.Gate.Set();
        Until(() => cache.BeginFrame(0), () => !cache.IsBaking);
        // This size was not prepared, so it is baked at once on the frame's own thread, while 64
        // by 64 comes from the earlier bake.
        Assert.Equal((64, 48), Side(cache.Get(late, 64, 48)));
        Assert.Equal((64, 64), Side(cache.Get(late, 64, 64)));

        using var patient = new SpriteCache { Budget = TimeSpan.FromSeconds(30) };
        soon.Gate.Reset();
        patient.Prepare(soon, 32, 32);
        // Opens the gate from another thread, because Get blocks this one: well within the 30
        // seconds allowed, it waits and returns the picture.
        _ = Task.Delay(50).ContinueWith(_ => soon.Gate.Set());
        Assert.Equal((32, 32), Side(patient.Get(soon, 32, 32)));
        Assert.Equal((false, false), (patient.IsBaking, patient.IsPreparing));

        Assert.Equal([(64, 48), (64, 64)], late.Bakes.Select(bake => bake.Size).Order());
        Assert.Equal([(32, 32)], soon.Bakes.Select(bake => bake.Size));
        Assert.Equal(frameThread, late.Bakes.Single(bake => bake.Size == (64, 48)).Thread);
        Assert.All([.. late.Bakes.Where(bake => bake.Size == (64, 64)), .. soon.Bakes],
            bake => Assert.NotEqual(frameThread, bake.Thread));
    }

    [Fact]
    public void Where_every_frame_waits_for_its_pictures_nothing_is_baked_ahead()
    {
        var picture = new Gated();
        // No budget is set here, and Prepare then does nothing.
        using var cache = new SpriteCache();
        cache.Prepare(picture, 64, 64);
        Assert.False(cache.IsPreparing);
        Assert.Empty(picture.Bakes);
    }

    [Fact]
    public void What_a_list_brings_near_is_baked_aside_before_it_scrolls_in_and_what_lies_far_off_is_not()
    {
        // The stage is 960 pixels wide: half a pixel to a unit. The near picture lies 60 units below the list.
        var (near, far, shown) = (new Gated(), new Gated(), new Gated());
        var nearImage = new Image(near).Size(100).At(Anchor.Bottom, 0, -160);
        Show(new Node(new Image(shown).Size(100).At(Anchor.Top), nearImage, new Image(far).Size(100).At(Anchor.Bottom, 0, -900))
        { Clips = true }.Size(400));
        using var screen = new PaintedScreen(new SpriteCache { Budget = Frame });

        screen.Frames(1);
        Until(() => screen.Frames(1), () => !screen.Cache.IsPreparing);
        // Brings the picture from 60 units below the list to between 100 and 200 above its lower
        // edge. It must show in the very next frame without a second bake.
        nearImage.Position = new Vector2(0, 100);
        screen.Frames(1);

        Assert.Equal([(50, 50)], near.Bakes.Select(bake => bake.Size));
        Assert.NotEqual(frameThread, near.Bakes.Single().Thread);
        Assert.Empty(far.Bakes);
        // Nothing foresaw this picture before the first frame, so that frame baked it itself.
        Assert.Equal([(frameThread, (50, 50))], shown.Bakes.Select(bake => (bake.Thread, bake.Size)));
        Assert.Equal((Red, Red), (screen.Bitmap.GetPixel(480, 300), screen.Bitmap.GetPixel(480, 200)));
    }

    [Fact]
    public void A_row_that_keeps_a_picture_has_what_lies_out_of_view_in_it_baked_aside_rather_than_in_the_frame()
    {
        // The row starts below the list, and its picture at its far end lies out of reach of what the list draws.
        var (top, end) = (new Gated(), new Gated());
        var near = new Painted(top).Size(100).At(Anchor.Top);
        // The list is 400 high, so a top 460 down lies 60 below its lower edge. The end picture
        // starts 800 further down, 860 below the list, and is wanted only because the row is kept
        // as one picture.
        var row = new Node(near, new Image(end).Size(100).At(Anchor.Bottom))
        { KeepsPicture = true }.Size(120, 900).At(Anchor.Top, 0, -460);
        Show(new Node(row) { Clips = true }.Size(400));
        using var screen = new PaintedScreen(new SpriteCache { Budget = Frame });

        Until(() => screen.Frames(1), () => end.Bakes.Count > 0 && !screen.Cache.IsPreparing);
        // Gives the row time to be drawn into its kept picture before the count is taken; five
        // more frames must then leave the count unchanged.
        screen.Frames(3);
        var paints = near.Paints;
        screen.Frames(5);

        // Kept once its pictures came: the row is no longer drawn piece by piece.
        Assert.Equal(paints, near.Paints);
        Assert.Equal([(50, 50)], end.Bakes.Select(bake => bake.Size));
        Assert.All([.. top.Bakes, .. end.Bakes], bake => Assert.NotEqual(frameThread, bake.Thread));
    }

    [Fact]
    public void Pictures_foreseen_for_an_image_are_baked_aside_at_the_size_that_image_will_show_them_in()
    {
        // Contained in 300 by 100 units, the square is 100 units: 50 pixels.
        var (picture, other) = (new Gated(), new Gated());
        var image = new Image().Size(300, 100);
        var foresight = Show(new Foresight());
        foresight.Expect([(other, new Vector2(100))]);
        // Replaces the expectation above, so the other picture is not baked. The sizes with no
        // width or no height must lead to no bake either.
        foresight.Expect([(picture, image.SizeOf(picture)), (picture, new Vector2(100, 0)), (picture, new Vector2(0, 100))]);
        using var screen = new PaintedScreen(new SpriteCache { Budget = Frame });

        Until(() => screen.Frames(1), () => picture.Bakes.Count > 0 && !screen.Cache.IsPreparing);
        image.Sprite = picture;
        Show(image);
        screen.Frames(1);

        Assert.Equal([(50, 50)], picture.Bakes.Select(bake => bake.Size));
        Assert.Empty(other.Bakes);
        Assert.NotEqual(frameThread, picture.Bakes.Single().Thread);
        // The pixels lie 47 apart each way, near opposite corners of the 50 pixel square, so both
        // are red only if it is drawn at its full size.
        Assert.Equal((Red, Red), (screen.Bitmap.GetPixel(456, 246), screen.Bitmap.GetPixel(503, 293)));
    }

    /// <summary>
    /// A missing picture becomes (0, 0), which fails the comparison instead of throwing.
    /// </summary>
    private static (int, int) Side(BakedSprite? baked) => baked is null ? default : (baked.Width, baked.Height);

    private static void Until(Action step, Func<bool> done)
    {
        // Tests before stepping, so nothing runs if the work is already done. The bound of 5,000
        // tries, with a pause of at least a millisecond in each, turns a bake that never ends into
        // a failure after some seconds.
        for (var tries = 0; !done(); tries++)
        {
            Assert.True(tries < 5000, "the pictures never came");
            step();
            Thread.Sleep(1);
        }
    }

    /// <summary>A red square that notes each bake and its thread, and bakes only while its gate is open.</summary>
    private sealed class Gated() : Sprite("gated")
    {
        /// <summary>
        /// Bakes are added on other threads while the test reads them, hence a concurrent queue and
        /// a copy for each reader.
        /// </summary>
        private readonly ConcurrentQueue<((int, int) Size, int Thread)> bakes = [];

        public ManualResetEventSlim Gate { get; } = new(true);

        public IReadOnlyList<((int, int) Size, int Thread)> Bakes => [.. bakes];

        public override Vector2 Size => new(20, 20);

        public override void Draw(SKCanvas canvas) => canvas.Clear(Red);

        public override SKImage Bake(int width, int height)
        {
            // Noted before waiting at the gate, so a bake that is held up already counts and a
            // second one would show.
            bakes.Enqueue(((width, height), Environment.CurrentManagedThreadId));
            Gate.Wait();
            return base.Bake(width, height);
        }
    }

    /// <summary>A picture that counts how often it is drawn as it is, rather than from a kept picture.</summary>
    private sealed class Painted(Sprite sprite) : Node
    {
        /// <summary>
        /// Stands still while the row is drawn from its kept picture, since Paint is then not
        /// called.
        /// </summary>
        public int Paints { get; private set; }

        protected internal override void Paint(Painter painter)
        {
            Paints++;
            painter.Sprite(sprite, Vector2.Zero, Extent, SKColors.White);
        }
    }
}
