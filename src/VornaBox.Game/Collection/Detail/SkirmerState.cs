namespace VornaBox.Collection.Detail;

/// <summary>How far the player has come with a fighter.</summary>
public enum SkirmerState
{
    Locked,
    Unlocked,
    MaxLevel,
}
