/*
 * Works out the percentages that ShowChancesManager lists for a box. The constructor fixes the
 * main chances from the current collection and the box, with 0 for fighters, advances or gear
 * tokens whose check fails, while the split by rarity is read from the shared list on each call.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Collection.Rarities;
using VornaBox.Drop.Boxes;

namespace VornaBox.Drop.Chances;

/// <summary>The percent chances of a box as things stand, before boosters and the box's own extra fighter chance.</summary>
public sealed class BoxChances
{
    private readonly ChancesItem rarities = new();
    private readonly float skirmer;

    public BoxChances(Box box)
    {
        // This changes the scene's shared list, not a copy: the share of exhausted rarities moves
        // to the lowest one still above 0.
        rarities.LoadChances();
        skirmer = DropHandler.GetAllSkirmers(isUnlocked: false) > 0 ? DropHandler.GetChanceSkirmer() : 0;
        Gadget = SkirmerManager.HasAdvances(AdvanceType.Gadget) ? DropValues.Gadget : 0;
        StarPower = SkirmerManager.HasAdvances(AdvanceType.StarPower) ? DropValues.StarPower : 0;
        GearTokens = GameManager.instance.Js.hasGears && GearHandler.hasGearTokens ? box.gearTokensChance : 0;
        Gems = box.gemsChance;
    }

    public float Gadget { get; }
    public float StarPower { get; }
    public float GearTokens { get; }
    public float Gems { get; }

    /// <summary>What the other chances leave over.</summary>
    public float CoinsPoints => 100 - (GearTokens + Gadget + StarPower + Gems + Enum.GetValues<RarityType>().Sum(Skirmer));

    /// <summary>
    /// A fighter chance of 5 and a rarity chance of 40 give 2 percent.
    /// </summary>
    public float Skirmer(RarityType rarity) => skirmer * rarities.GetChanceValue(rarity) / 100;
}
