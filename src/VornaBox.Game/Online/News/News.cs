namespace VornaBox.Online.News;

/// <summary>One item of the news feed.</summary>
public sealed class News
{
    /// <summary>The device preference that marks it as read.</summary>
    public required string uniqueID { get; init; }

    /// <summary>It counts on the badge until it is read.</summary>
    public bool hasNotification { get; init; }

    /// <summary>Opening the feed is enough to have read it.</summary>
    public bool hasAutoRead { get; init; } = true;

    public required Sprite icon { get; init; }
    public Sprite? preview { get; init; }

    [Term]
    public required string shortLabel { get; init; }

    [Term]
    public required string label { get; init; }

    [Term]
    public required string description { get; init; }
}
