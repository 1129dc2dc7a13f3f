namespace VornaBox.Modes.Gifts;

/// <summary>One of the two gifts: how rich it is and how often it comes.</summary>
public sealed class GiftOffer
{
    public bool isRed { get; init; }

    /// <summary>Multiplies its prizes.</summary>
    public required int factor { get; init; }

    /// <summary>The wait for a slot's first gift.</summary>
    public required TimeSpan currentFirstStart { get; init; }

    /// <summary>The wait after a gift was taken.</summary>
    public required TimeSpan currentTimeSpan { get; init; }

    /// <summary>The longest that the button can wait.</summary>
    public TimeSpan LongestWait => currentFirstStart > currentTimeSpan ? currentFirstStart : currentTimeSpan;

    public required SKColor paper { get; init; }
    public required SKColor ribbon { get; init; }

    /// <summary>A picture of a present, in this gift's colours.</summary>
    public Sprite Wrap(Sprite present) => present.With(("main", paper), ("ribbon", ribbon));
}
