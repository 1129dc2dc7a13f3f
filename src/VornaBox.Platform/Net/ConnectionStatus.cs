namespace VornaBox.Platform.Net;

/// <summary>What the last connectivity check found.</summary>
public enum ConnectionStatus
{
    PendingCheck,

    /// <summary>Nothing answered.</summary>
    NoDnsConnection,

    /// <summary>Something answered that is not the game server.</summary>
    WalledGarden,

    Connected,
}
