/*
 * Checks that ShelfPacker hands out corners whose rectangles stay apart and inside the square, and
 * that freed room is used again. One test runs a long random mix of placing and freeing, the other
 * fills a small square exactly.
 */
using SkiaSharp;
using VornaBox.Platform.Graphics.Atlas;

namespace VornaBox.Platform.Tests.Graphics;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Rectangles_placed_and_freed_at_random_never_overlap_or_leave_the_square()
    {
        var packer = new ShelfPacker(256);
        // A fixed seed repeats the same steps on each run, so the step in a failure message can be
        // reached again.
        var random = new Random(7);
        var placed = new List<SKRectI>();
        for (var step = 0; step < 5000; step++)
        {
            if (placed.Count > 0 && random.Next(3) == 0)
            {
                var freed = placed[random.Next(placed.Count)];
                placed.Remove(freed);
                packer.Free(freed);
                continue;
            }

            var (width, height) = (random.Next(1, 90), random.Next(1, 70));
            if (!packer.TryPlace(width, height, out var corner))
                continue;
            var area = SKRectI.Create(corner.X, corner.Y, width, height);
            Assert.True(SKRectI.Create(256, 256).Contains(area), $"{area} at step {step}");
            Assert.DoesNotContain(placed, other => other.IntersectsWith(area));
            placed.Add(area);
        }

        // Guards against a packer that passes by refusing nearly everything.
        Assert.InRange(placed.Count, 10, 200);
    }

    [Fact]
    public void A_full_square_refuses_until_room_is_freed_and_emptied_rows_take_any_height()
    {
        var packer = new ShelfPacker(64);
        var rows = Enumerable.Range(0, 4).Select(_ => Place(packer, 64, 16)).ToList();
        Assert.False(packer.TryPlace(8, 8, out _));

        packer.Free(rows[3]);
        packer.Free(rows[2]);
        // The two emptied rows of 16 must join into one of 32. Beside the new rectangle 24 by 32
        // units stay free, yet a height of 1 is refused there.
        Assert.Equal(new SKPointI(0, 32), Place(packer, 40, 32).Location);
        Assert.False(packer.TryPlace(1, 1, out _));
    }

    private static SKRectI Place(ShelfPacker packer, int width, int height)
    {
        Assert.True(packer.TryPlace(width, height, out var corner));
        return SKRectI.Create(corner.X, corner.Y, width, height);
    }
}
