/*
 * Lays its visible children out in equal cells, row by row from the top. Measuring and arranging
 * both ask Count for the number of visible children and columns, so the two agree as long as they
 * get the same room. Hidden children take no cell.
 */
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.UI;

/// <summary>Equal cells in rows, centred, with as many columns as fit unless a number is given.</summary>
public sealed class Grid : Node
{
    public Grid(Vector2 cell, float spacing, params ReadOnlySpan<IElement> content) : base(content) =>
        (Cell, Spacing, Height) = (cell, spacing, Length.Hug);

    public Vector2 Cell
    {
        get;
        set => Set(ref field, value);
    }

    public float Spacing { get; }

    public int? Columns
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>A last row that is not full stands in the middle instead of at the left.</summary>
    public bool CentersLastRow { get; init; }

    private Vector2 Step => Cell + new Vector2(Spacing);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var (count, columns) = Count(room);
        // Rounds the rows up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows. Each step
        // includes a gap, so the one after the last cell comes off.
        return count == 0 ? Vector2.Zero : new Vector2(columns, (count + columns - 1) / columns) * Step - new Vector2(Spacing);
    }

    protected override void ArrangeChildren(Vector2 center, Vector2 room)
    {
        var (count, columns) = Count(room);
        var top = center.Y + (MeasureContent(room).Y - Cell.Y) / 2;
        for (int i = 0, place = 0; i < Children.Count; i++)
        {
            if (!Children[i].Visible)
                continue;
            // The place counts visible children only, so it can lag behind i. Y grows upwards,
            // hence rows are subtracted from the top.
            var (row, column) = Math.DivRem(place++, columns);
            var inRow = CentersLastRow ? Math.Min(columns, count - row * columns) : columns;
            Children[i].Place(new Vector2(center.X + (column - (inRow - 1) / 2f) * Step.X, top - row * Step.Y), Cell);
        }
    }

    private (int Count, int Columns) Count(Vector2 room)
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += Children[i].Visible ? 1 : 0;
        // n columns need n steps less one gap, so the gap is added to the room first; the half
        // unit absorbs rounding. Cells of 100 with gaps of 10 in a room of 320 give 330.5 / 110,
        // so 3 columns. A hugging or unbounded grid takes no more columns than it has children.
        var fitting = Math.Min(
            (room.X + Spacing + 0.5f) / Step.X,
            Width == Length.Hug || float.IsInfinity(room.X) ? count : int.MaxValue);
        return (count, Math.Max(1, Columns ?? (int)fitting));
    }
}
