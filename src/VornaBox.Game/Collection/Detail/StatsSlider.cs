/*
 * Lays out an icon, a term and a fixed row of blocks, which Show colours afresh for each new
 * value.
 */
namespace VornaBox.Collection.Detail;

/// <summary>One stat as a row of blocks, so many of them lit.</summary>
public sealed class StatsSlider(string icon, string term, SKColor color) : Component
{
    private const int BlockCount = 5;

    private readonly Node[] blocks = [.. Enumerable.Range(0, BlockCount).Select(_ => Group().Size(54, 40))];

    public void Show(int value)
    {
        // A value of 3 fills indexes 0 to 2; 0 fills none, and anything above 5 fills all five.
        foreach (var (index, block) in blocks.Index())
            block.Background = index < value ? Frames.BarFill(color) : Frames.Track;
    }

    protected override void OnCreate() => Node.Size(Fill, 52).Add(Row(10,
        Picture(Art.Get(icon), 52),
        Text(term, TextStyles.Badge).Aligned(Anchor.Left).Size(Fill),
        Row(4, blocks)).Size(Fill));
}
