namespace VornaBox.Collection.Gears;

/// <summary>A counter with a lifetime budget: no more can be obtained than all the gears together will ever cost.</summary>
public sealed class GearInt(int maxValue = 0, int spentValue = 0)
{
    /// <summary>The amount held.</summary>
    public int Value { get; private set; }

    /// <summary>Whether more can still be obtained.</summary>
    public bool Available => AvailableValue() > 0;

    /// <summary>The room left in the budget.</summary>
    public int AvailableValue() => maxValue - spentValue - Value;

    public void Add(int addValue) => Value += Math.Min(addValue, AvailableValue());

    public void Subtract(int supValue)
    {
        Value -= supValue;
        spentValue += supValue;
    }
}
