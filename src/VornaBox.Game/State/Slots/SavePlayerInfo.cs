namespace VornaBox.State.Slots;

/// <summary>A slot's account on the game server.</summary>
public sealed class SavePlayerInfo
{
    /// <summary>Empty while the slot has no account.</summary>
    public string id = "";

    public string login = "";

    /// <summary>Always empty in the stored index: passwords live in protected storage.</summary>
    public string pass = "";
}
