namespace VornaBox.Collection.Gears;

/// <summary>The kinds of gear.</summary>
public enum GearType
{
    Speed,
    Health,
    Damage,
    Resistance,
    Shield,
}
