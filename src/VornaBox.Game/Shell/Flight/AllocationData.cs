namespace VornaBox.Shell.Flight;

/// <summary>One flight. Positions are in world units.</summary>
public sealed record AllocationData(Vector2 StartPosition, int RealCount, int Divider)
{
    private const int HugeAmount = 20000;

    /// <summary>The number of icons, which grows far slower than the amount.</summary>
    public int Count => (int)Math.Ceiling(Math.Sqrt(RealCount) / Divider / (RealCount > HugeAmount ? 5.0 : 1.0));

    /// <summary>How far the icons scatter: wider from the middle of the screen than from a button.</summary>
    public float Radius => StartPosition.LengthSquared() < 1e-10f ? 1.7f : 1;
}
