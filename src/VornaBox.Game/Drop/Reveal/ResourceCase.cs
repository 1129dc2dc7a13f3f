namespace VornaBox.Drop.Reveal;

/// <summary>The backdrop, sound, colours and pictures of one currency's reveal.</summary>
public sealed class ResourceCase
{
    public ResourceType type { get; init; }
    public required string background { get; init; }

    [Sound]
    public required string sfx { get; init; }

    [Term]
    public required string langKey { get; init; }

    public SKColor blur { get; init; }
    public SKColor effect { get; init; }

    /// <summary>The colour of its tile in the summary.</summary>
    public SKColor panel { get; init; }

    /// <summary>A single coin, gem or the like.</summary>
    public required Sprite piece { get; init; }

    public required List<ResourceCaseSprite> images { get; init; }

    public ResourceCaseSprite PictureFor(int amount)
    {
        if (images.FindLast(image => image.threshold <= amount) is { } picture)
            return picture;

        Log.Info("Ошибка получения изображения!");
        return images[0];
    }
}
