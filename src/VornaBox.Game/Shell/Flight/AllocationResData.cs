namespace VornaBox.Shell.Flight;

/// <summary>The look of one kind of flight.</summary>
/// <param name="AllocationClip">Played when the flight starts.</param>
/// <param name="ElementCount">Played as each icon arrives.</param>
/// <param name="Divider">The higher it is, the fewer icons an amount makes.</param>
public sealed record AllocationResData(
    Sprite ItemSprite, SKColor TextColor, string AllocationClip, string ElementCount, int Divider)
{
    /// <summary>The counter icon that the flight ends in, if there is one.</summary>
    public FlightTarget? EndTransform => FlightTarget.Find(ItemSprite);
}
