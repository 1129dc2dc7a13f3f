namespace VornaBox.Platform.Audio.Music;

/// <summary>A written note or chord, timed in bars. It has no pitch until it is read against a scale.</summary>
internal readonly record struct Stroke(double Start, double Length, int Degree = 0, int Shift = 0, float Force = 1)
{
    private const int WholeChord = -1;

    public bool IsChord => Degree == WholeChord;

    public static Stroke Parse(string step, double start, double length) => step switch
    {
        "x" => new(start, length),
        "o" => new(start, length, Force: 0.5f),
        "c" => new(start, length, WholeChord, Force: 0.6f),
        _ => new(start, length, step[0] - '1', step.Sum(Semitones)),
    };

    public IEnumerable<int> Pitches(Scale scale) => IsChord ? scale.ChordPitches : [scale.Root + scale.Steps[Degree] + Shift];

    private static int Semitones(char mark) => mark switch { '#' => 1, 'b' => -1, '\'' => 12, '_' => -12, _ => 0 };
}
