/*
 * Reads the currency table and answers, for a currency, its text colour and the picture for an
 * amount. The lookups fetch the table through GameContent and lean on what Load has checked.
 */
namespace VornaBox.State.Wallet;

/// <summary>Each currency's colour, and its piles from small to large.</summary>
public sealed class ResourceHandler : ITable<ResourceHandler>
{
    public required List<ResourceCase> cases { get; init; }

    public static ResourceHandler Load(ContentReader content)
    {
        var table = content.Read<ResourceHandler>("resources");
        content.RequireEach(table.cases.Select(resource => resource.type), "cases");
        foreach (var resource in table.cases)
        {
            content.Require(resource.images.Count > 0, $"{resource.type} needs a picture");
            content.RequireRising(resource.images, image => image.threshold, $"{resource.type} images");
        }

        return table;
    }

    public static SKColor GetColor(ResourceType type) => CaseOf(type).color;

    /// <summary>The largest pile that the amount reaches.</summary>
    public static Sprite GetSprite(ResourceType type, int value)
    {
        var images = CaseOf(type).images;
        // With thresholds 1, 50 and 200, an amount of 120 reaches the first two, and FindLast
        // takes the 50. The last match is the largest only because Load demands rising thresholds.
        if (images.FindLast(image => image.threshold <= value) is { } reached)
            return reached.icon;

        Log.Info("Ошибка получения изображения!");
        // An amount below the first threshold lands here; Load has required at least one image.
        return images[0].icon;
    }

    /// <summary>
    /// The enum's number is the list index, so cases must stand in the order of ResourceType: Coins
    /// is 1 and reads the second.
    /// </summary>
    private static ResourceCase CaseOf(ResourceType type) => GameContent.Get<ResourceHandler>().cases[(int)type];

    public sealed class ResourceCase
    {
        public ResourceType type { get; init; }
        public SKColor color { get; init; }
        public required List<ResourceImage> images { get; init; }
    }

    public sealed class ResourceImage
    {
        public required Sprite icon { get; init; }

        /// <summary>The smallest amount that shows this pile.</summary>
        public int threshold { get; init; }
    }
}
