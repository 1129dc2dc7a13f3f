namespace VornaBox.Online.Leaderboard;

/// <summary>What the leaderboard screen is showing.</summary>
public enum LeadersStateEnum
{
    None,
    Updating,
    NotAccess,
    UpdateVersion,
    DontConnection,
    Loading,
}
