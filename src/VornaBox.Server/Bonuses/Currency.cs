namespace VornaBox.Server.Bonuses;

/// <summary>What a bonus pays, numbered as the game numbers it.</summary>
internal enum Currency
{
    Gems = 0,
    Coins = 1,
    StarPoints = 2,
}
