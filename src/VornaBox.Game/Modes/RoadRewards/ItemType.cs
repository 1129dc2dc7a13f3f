namespace VornaBox.Modes.RoadRewards;

/// <summary>The kind of a reward on the trophy road or in the season pass.</summary>
public enum ItemType
{
    Box,
    Points,
    Coins,
    Skirmer,
    Gems,
    Skin,
    StarPoints,
    Pin,
    Other,
}
