namespace VornaBox.State.Slots;

/// <summary>What the slot screen knows of one slot.</summary>
public sealed class SaveInfo
{
    /// <summary>Whether the slot is in use.</summary>
    public bool isFill;

    public string path = "";

    /// <summary>When it was last played, as shown; empty until then.</summary>
    public string dateTime = "";

    /// <summary>The player's label; empty shows the slot's number.</summary>
    public string dateName = "";
}
