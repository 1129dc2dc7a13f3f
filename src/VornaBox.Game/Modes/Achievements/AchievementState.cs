namespace VornaBox.Modes.Achievements;

/// <summary>What an achievement's card shows: progress, a reward to claim, or that every level is done.</summary>
public enum AchievementState
{
    Default,
    Claim,
    Claimed,
}
