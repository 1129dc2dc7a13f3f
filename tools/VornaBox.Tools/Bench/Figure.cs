namespace VornaBox.DevTools.Bench;

/// <summary>One measured value and, where it has one, the limit it must keep.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    public bool Met => (AtMost is null || Value <= AtMost) && (AtLeast is null || Value >= AtLeast);
}
