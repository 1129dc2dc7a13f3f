/*
 * Cuts the square into full-width shelves stacked from the top, each handing out runs from its
 * leftmost gap that is wide enough. TryPlace picks or opens a shelf, and Free finds it again by
 * its top edge and returns the run. Shelves stay in order of Y without gaps and top is where the
 * last one ends, so only empty shelves at the list's end give their rows back.
 */
namespace VornaBox.Platform.Graphics.Atlas;

/// <summary>Places rectangles on a square in rows of like heights, and takes them back.</summary>
internal sealed class ShelfPacker(int side)
{
    private const int Step = 8;

    private readonly List<Shelf> shelves = [];
    private int top;

    public int Side => side;

    public bool TryPlace(int width, int height, out SKPointI corner)
    {
        corner = default;
        if (width > side || height > side)
            return false;

        // A height of 30 rounds up to 32 and accepts shelves up to 40 high, which limits wasted
        // rows. Once no new shelf fits, any empty one that is high enough will do.
        var rows = (height + Step - 1) / Step * Step;
        var shelf = shelves.Find(shelf => shelf.Height >= height && shelf.Height <= rows + rows / 4 && shelf.Fits(width))
            ?? (top + rows <= side ? Open(rows) : shelves.Find(shelf => shelf.IsEmpty && shelf.Height >= height));
        if (shelf == null)
            return false;

        corner = new SKPointI(shelf.Take(width), shelf.Y);
        return true;
    }

    public void Free(SKRectI area)
    {
        shelves.Find(shelf => shelf.Y == area.Top)?.Give(area.Left, area.Width);

        // The emptied shelves at the bottom go back to the free rows, for shelves of any height.
        while (shelves.Count > 0 && shelves[^1] is { IsEmpty: true } last && last.Y + last.Height == top)
        {
            top = last.Y;
            shelves.RemoveAt(shelves.Count - 1);
        }
    }

    private Shelf Open(int rows)
    {
        var shelf = new Shelf(top, rows, side);
        top += rows;
        shelves.Add(shelf);
        return shelf;
    }

    /// <summary>One row of the square, with the runs of it that are free, left to right.</summary>
    private sealed class Shelf(int y, int height, int side)
    {
        private readonly List<(int X, int Width)> free = [(0, side)];

        public int Y => y;

        public int Height => height;

        /// <summary>
        /// Holds only because Give joins touching runs.
        /// </summary>
        public bool IsEmpty => free is [(0, var width)] && width == side;

        public bool Fits(int width) => free.Exists(run => run.Width >= width);

        /// <summary>
        /// Needs a run this wide, which Fits or an empty shelf ensures.
        /// </summary>
        public int Take(int width)
        {
            var at = free.FindIndex(run => run.Width >= width);
            var (x, room) = free[at];
            if (room == width)
                free.RemoveAt(at);
            else
                free[at] = (x + width, room - width);
            return x;
        }

        public void Give(int x, int width)
        {
            // Joins right before left, so the index stays valid: giving (10, 20) between (0, 10)
            // and (30, 20) makes (10, 40), then (0, 50).
            var at = free.FindIndex(run => run.X > x);
            at = at < 0 ? free.Count : at;
            free.Insert(at, (x, width));
            if (at + 1 < free.Count && free[at].X + free[at].Width == free[at + 1].X)
            {
                free[at] = (free[at].X, free[at].Width + free[at + 1].Width);
                free.RemoveAt(at + 1);
            }

            if (at > 0 && free[at - 1].X + free[at - 1].Width == free[at].X)
            {
                free[at - 1] = (free[at - 1].X, free[at - 1].Width + free[at].Width);
                free.RemoveAt(at);
            }
        }
    }
}
