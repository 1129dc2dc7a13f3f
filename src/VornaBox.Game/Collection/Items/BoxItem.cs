/*
 * Pairs a kind of box with an amount, which is 1 unless the initialiser sets another.
 */
using System.Diagnostics.CodeAnalysis;
using VornaBox.Drop.Boxes;

namespace VornaBox.Collection.Items;

/// <summary>Some boxes of one kind.</summary>
public sealed class BoxItem
{
    public BoxItem()
    {
    }

    [SetsRequiredMembers]
    public BoxItem(Box box, int count) => (this.box, this.count) = (box, count);

    public required Box box { get; init; }
    public int count { get; init; } = 1;
}
