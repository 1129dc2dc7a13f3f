namespace VornaBox.Online.Bonuses;

/// <summary>How the last load of the bonuses went.</summary>
public enum SocialBonusStatus
{
    None,
    Loading,
    Fail,
    Completed,
}
