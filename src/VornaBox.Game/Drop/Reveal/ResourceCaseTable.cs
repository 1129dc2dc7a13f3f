/*
 * Loads the reveal table and checks it up front, because Get and PictureFor look entries up
 * without checks of their own.
 */
namespace VornaBox.Drop.Reveal;

/// <summary>How each currency is revealed.</summary>
public sealed class ResourceCaseTable : ITable<ResourceCaseTable>
{
    public required List<ResourceCase> resources { get; init; }

    /// <summary>
    /// The enum value is the list index, so the entries must stand in the order of ResourceType.
    /// </summary>
    public static ResourceCase Get(ResourceType type) => GameContent.Get<ResourceCaseTable>().resources[(int)type];

    public static ResourceCaseTable Load(ContentReader content)
    {
        var table = content.Read<ResourceCaseTable>("reveal");
        content.RequireEach(table.resources.Select(resource => resource.type), "the currencies");
        foreach (var resource in table.resources)
        {
            content.Require(resource.images.Count > 0, $"{resource.type} needs a picture");
            // PictureFor takes the last threshold reached: with 0, 50 and 200, an amount of 120
            // gets the picture for 50.
            content.RequireRising(resource.images, image => image.threshold, $"{resource.type}.images");
        }

        return table;
    }
}
