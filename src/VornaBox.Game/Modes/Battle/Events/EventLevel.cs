namespace VornaBox.Modes.Battle.Events;

/// <summary>One level of a challenge against bots.</summary>
public sealed class EventLevel
{
    /// <summary>The pass tokens for winning it.</summary>
    public int Tokens { get; init; }

    [Term]
    public required string LevelNameKey { get; init; }

    /// <summary>Shown untranslated after the name.</summary>
    public string AddLevel { get; init; } = "";

    public string Name => $"{Loc.Get(LevelNameKey)} {AddLevel}".TrimEnd();
}
