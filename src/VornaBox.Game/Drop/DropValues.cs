using VornaBox.Drop.Boosters;

namespace VornaBox.Drop;

/// <summary>What every drop adds to its box's own numbers: the tuning that debug options change, and the boosters.</summary>
public static class DropValues
{
    static DropValues() => ProcessState.Declare(ResetChances);

    /// <summary>The percent chance of a gadget.</summary>
    public static float Gadget { get; set; }

    /// <summary>The percent chance of a star power.</summary>
    public static float StarPower { get; set; }

    /// <summary>Percent added to the base chance of a fighter.</summary>
    public static float Skirmer { get; set; }

    /// <summary>Every fighter roll succeeds.</summary>
    public static bool ExtraSkirmer { get; set; }

    /// <summary>Percent added to every roll.</summary>
    public static float extraChance
    {
        get;
        set
        {
            field = Math.Min(value, 100);
            Log.Info($"extraChance: +{field}");
        }
    }

    /// <summary>Multiplies coins, gems, scraps and power points.</summary>
    public static float coefficient
    {
        get;
        set
        {
            field = value < 0 ? 1 : value;
            Log.Info($"coefficient: x{field}");
        }
    } = 1;

    /// <summary>Restores the tuning; running boosters are left alone.</summary>
    public static void ResetChances() => (Gadget, StarPower, Skirmer, ExtraSkirmer) = (4, 1.5f, 0, false);

    public static void ActiveBuster(BusterType type, float value) => Buster(type).Active(value);

    public static void DisableBuster(BusterType type) => Buster(type).Disable();

    private static BusterInterface Buster(BusterType type) =>
        type == BusterType.coefficient ? new CoefficientBuster() : new ExtraChanceBuster();
}
