namespace VornaBox.Drop.Boxes;

/// <summary>The boxes, one of each type.</summary>
public sealed class BoxTable : ITable<BoxTable>
{
    /// <summary>With fighters and advances on top, any more would turn the chances panel's first line negative.</summary>
    internal const int MostListedChances = 85;

    public required List<Box> boxes { get; init; }

    public static Box Get(BoxType type) => GameContent.Get<BoxTable>().boxes[(int)type];

    public static BoxTable Load(ContentReader content)
    {
        var table = content.Read<BoxTable>("boxes");
        content.RequireEach(table.boxes.Select(box => box.type), "the boxes");
        return table;
    }
}
