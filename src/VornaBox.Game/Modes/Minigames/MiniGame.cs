namespace VornaBox.Modes.Minigames;

/// <summary>How a minigame is presented, and how long it rests after a round.</summary>
public sealed class MiniGame
{
    public int ID { get; init; }
    public MiniGameType Type { get; init; }

    /// <summary>Also ends the store key of the cooldown.</summary>
    [Term]
    public required string NameKey { get; init; }

    [Term]
    public required string CategoryKey { get; init; }

    /// <summary>Its {0} is the cooldown.</summary>
    [Term]
    public required string DescriptionKey { get; init; }

    public required SKColor CategoryColor { get; init; }
    public required Sprite Icon { get; init; }
    public required Sprite Portait { get; init; }

    /// <summary>The key of the backdrop that it is played on.</summary>
    public required string Background { get; init; }

    public required string Music { get; init; }
    public required TimeSpan CoolDown { get; init; }
}
