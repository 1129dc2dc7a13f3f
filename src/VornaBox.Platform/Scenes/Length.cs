namespace VornaBox.Platform.Scenes;

/// <summary>A width or height: so many interface units, all the room there is, or just what the content needs.</summary>
public readonly record struct Length
{
    private const float FillMark = -1;
    private const float HugMark = -2;

    private Length(float units) => Units = units;

    public static Length Fill { get; } = new(FillMark);

    public static Length Hug { get; } = new(HugMark);

    public float Units { get; }

    public bool IsFixed => Units >= 0;

    public static implicit operator Length(float units) => new(Math.Max(0, units));
}
