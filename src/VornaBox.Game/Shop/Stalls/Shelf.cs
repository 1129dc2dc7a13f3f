namespace VornaBox.Shop.Stalls;

/// <summary>Cards in two rows. Those that would leave a gap stand first, as high as both rows.</summary>
public sealed class Shelf : Component
{
    public const float Tall = 690;
    public const float Gap = 16;

    private const float TallCardWidth = 440;

    private readonly Stack row = Row(Gap);

    public Shelf() => Node.Size(Hug, Tall).Add(row);

    public float CardWidth { get; init; } = 310;

    /// <summary>Replaces the cards with one for each of the goods; <paramref name="card"/> is told if it will be tall.</summary>
    public void Stock<T>(IReadOnlyList<T> goods, Func<T, bool, IElement> card)
    {
        var tall = goods.Count <= 2 ? goods.Count : goods.Count % 2;
        row.DestroyChildren();
        foreach (var one in goods.Take(tall))
            row.Add(card(one, true).Size(TallCardWidth, Tall));
        if (goods.Count == tall)
            return;
        var cell = new Vector2(CardWidth, (Tall - Gap) / 2);
        var rest = new Grid(cell, Gap, [.. goods.Skip(tall).Select(one => card(one, false))]) { Columns = goods.Count / 2 };
        row.Add(rest.Size(Hug));
    }
}
