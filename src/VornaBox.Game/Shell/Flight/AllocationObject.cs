/*
 * Scatters a pooled icon around the flight's start, sends it to the matching counter and hands it
 * back to the pool, all in one coroutine that FlightObject.Initialize starts.
 */
namespace VornaBox.Shell.Flight;

/// <summary>An icon that pops out of a reward and flies into its counter.</summary>
public sealed class AllocationObject : FlightObject
{
    private readonly Image image = new();

    protected override void OnCreate()
    {
        Body.Add(image);
        Node.Size(84).Add(Body);
    }

    protected override IEnumerable<Wait> MovingObject(AllocationResData look, AllocationData flight)
    {
        image.Sprite = look.ItemSprite;
        Body.Open();
        yield return MoveToPoint(flight.StartPosition + App.Random.InsideUnitCircle() * flight.Radius, speed: 2);
        yield return Wait.Seconds(0.1f);

        var counter = look.EndTransform;
        // Without a counter the icon heads for the top anchor of the stage instead.
        yield return MoveToPoint((counter?.Node.ScreenPosition ?? Anchor.Top * App.Stage.Size) / Stage.WorldUnit, speed: 7);
        counter?.Bump();
        Body.Close();
        yield return Wait.Seconds(0.1f);

        // Ends the journey; without it the icon would never become idle again.
        AllocationPool.OnReturnObject.Raise(this);
        App.Audio.Play(look.ElementCount);
    }
}
