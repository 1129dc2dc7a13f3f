namespace VornaBox.Drop.Boosters;

/// <summary>Switches one kind of booster on and off.</summary>
public interface BusterInterface
{
    void Active(float value);

    void Disable();
}
