namespace VornaBox.Platform.Audio.Music;

internal enum Mode { Major, Dorian, Phrygian, Lydian, Mixolydian, Minor }

/// <summary>Seven pitches rising from a root. A chord is a scale too, counted from the chord's own root.</summary>
internal sealed record Scale(int Root, int[] Steps, bool HasSeventh = false)
{
    private static readonly int[] MajorSteps = [0, 2, 4, 5, 7, 9, 11];
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII"];

    public IEnumerable<int> ChordPitches => Enumerable.Range(0, HasSeventh ? 4 : 3).Select(third => Root + Steps[2 * third]);

    public static Scale Of(string root, Mode mode) => new(ParsePitch(root), Rotate(MajorSteps, (int)mode));

    /// <summary>Reads a note name such as C4 (60), F#2 or Bb5.</summary>
    public static int ParsePitch(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"'{name}' is not a note name");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 12 * (name[^1] - '0' + 1) + MajorSteps["CDEFGAB".IndexOf(name[0])] + accidental;
    }

    /// <summary>The chord on a Roman numeral: capitals are major, small letters minor, and a 7 adds the key's seventh.</summary>
    public Scale Chord(string symbol)
    {
        var numeral = symbol.TrimEnd('7');
        var degree = Array.IndexOf(Numerals, numeral.ToUpperInvariant());
        if (degree < 0)
            throw new FormatException($"'{symbol}' is not a chord");

        var steps = Rotate(Steps, degree);
        steps[2] = char.IsUpper(numeral[0]) ? 4 : 3;
        steps[4] = 7;
        return new Scale(Root + Steps[degree], steps, HasSeventh: numeral != symbol);
    }

    private static int[] Rotate(int[] steps, int by) => [.. steps.Select((_, i) => (steps[(i + by) % 7] - steps[by] + 12) % 12)];
}
