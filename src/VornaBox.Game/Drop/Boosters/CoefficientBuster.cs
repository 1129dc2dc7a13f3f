/*
 * Overwrites the shared DropValues.coefficient with the booster's value, and on disabling puts
 * back 1, the factor that leaves amounts as they are.
 */
namespace VornaBox.Drop.Boosters;

/// <summary>Multiplies the amounts in boxes.</summary>
public sealed class CoefficientBuster : BusterInterface
{
    public void Active(float value)
    {
        Log.Info($"Бустер коэффициентов активирован! Дополнительный шанс:{value}");
        DropValues.coefficient = value;
    }

    public void Disable()
    {
        Log.Info("Бустер коэффициентов деактивирован!");
        DropValues.coefficient = 1;
    }
}
