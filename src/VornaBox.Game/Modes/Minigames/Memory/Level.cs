namespace VornaBox.Modes.Minigames.Memory;

/// <summary>A board of the memory game, in columns and rows.</summary>
public sealed class Level
{
    public int x { get; init; }
    public int y { get; init; }

    public int Pairs => x * y / 2;
}
