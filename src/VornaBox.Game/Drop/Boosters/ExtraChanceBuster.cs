/*
 * Overwrites the shared DropValues.extraChance with the booster's value, so repeated activations
 * do not add up, and returns it to 0 on disabling.
 */
namespace VornaBox.Drop.Boosters;

/// <summary>Raises the chance of every roll in boxes.</summary>
public sealed class ExtraChanceBuster : BusterInterface
{
    public void Active(float value)
    {
        Log.Info($"Бустер шансов активирован! Дополнительный шанс:{value}");
        DropValues.extraChance = value;
    }

    public void Disable()
    {
        Log.Info("Бустер шансов деактивирован!");
        DropValues.extraChance = 0;
    }
}
