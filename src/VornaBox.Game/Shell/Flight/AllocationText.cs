/*
 * Shows the credited amount as a text that rises from the flight's start, fades through its Body
 * and returns itself to the pool.
 */
namespace VornaBox.Shell.Flight;

/// <summary>The amount that rises from a reward.</summary>
public sealed class AllocationText : FlightObject
{
    private const float PositionY = 1.5f;

    private readonly Label text = new(new TextStyle(96));

    protected override void OnCreate()
    {
        Body.Add(text);
        Node.Size(600, 130).Add(Body);
    }

    protected override IEnumerable<Wait> MovingObject(AllocationResData look, AllocationData flight)
    {
        (text.Text, text.Color) = ($"+{flight.RealCount}", look.TextColor.Light());
        Body.Open();
        yield return MoveToPoint(flight.StartPosition + Vector2.UnitY * PositionY, speed: 1);
        Body.Close();
        // Closing overlaps this faster rise: 1.5 units at speed 3 take 0.5 seconds, after 1.5
        // seconds for the first 1.5 units.
        yield return MoveToPoint(flight.StartPosition + Vector2.UnitY * (PositionY + 1.5f), speed: 3);
        yield return Wait.Seconds(0.5f);
        AllocationPool.OnReturnText.Raise(this);
    }
}
