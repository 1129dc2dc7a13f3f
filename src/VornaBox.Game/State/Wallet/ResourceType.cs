namespace VornaBox.State.Wallet;

/// <summary>The currencies. Gear scraps pass through the wallet but are held with the gears.</summary>
public enum ResourceType
{
    Gems,
    Coins,
    StarPoints,
    GearScraps,
}
