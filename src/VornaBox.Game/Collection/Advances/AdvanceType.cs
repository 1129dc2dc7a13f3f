namespace VornaBox.Collection.Advances;

/// <summary>The two kinds of ability that a fighter can be given.</summary>
public enum AdvanceType
{
    StarPower,
    Gadget,
}
