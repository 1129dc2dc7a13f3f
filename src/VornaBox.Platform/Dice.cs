namespace VornaBox.Platform;

/// <summary>A seedable source of chance.</summary>
public sealed class Dice(int seed)
{
    private const int FloatSteps = 1 << 24;

    private Random random = new(seed);

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Both ends can be drawn.</summary>
    public float Range(float min, float max) => min + (max - min) * random.Next(FloatSteps + 1) / FloatSteps;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>
    /// What <paramref name="draw"/> gives while chance comes from <paramref name="source"/>, such as one that always
    /// draws an end of its range. The seeded draws then go on where they stopped.
    /// </summary>
    public T DrawFrom<T>(Random source, Func<T> draw)
    {
        var seeded = random;
        random = source;
        try
        {
            return draw();
        }
        finally
        {
            random = seeded;
        }
    }

    /// <summary>A uniform point of the unit disc.</summary>
    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f));
    }
}
