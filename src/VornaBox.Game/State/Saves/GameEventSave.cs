namespace VornaBox.State.Saves;

/// <summary>An event and its map, as the record stores them.</summary>
public sealed class GameEventSave
{
    public int EventID;
    public int MapID;
}
