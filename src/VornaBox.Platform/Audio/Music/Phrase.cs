/*
 * Parses notation into strokes timed in bars: the text is split at '|', a regex cuts each bar into
 * steps, and the steps share their bar equally. A '-' lengthens the stroke before it, even across
 * a bar line, and a '.' is a rest.
 */
using System.Text.RegularExpressions;

namespace VornaBox.Platform.Audio.Music;

/// <summary>A line of numbered notation, which the head of music.yaml explains.</summary>
internal sealed partial record Phrase(int Bars, IReadOnlyList<Stroke> Strokes)
{
    /// <summary>Reads a line whose bars must divide evenly by <paramref name="beats"/>, which catches a dropped step.</summary>
    public static Phrase Parse(string text, int beats = 1)
    {
        var bars = text.Split('|', StringSplitOptions.TrimEntries);
        var strokes = new List<Stroke>();
        var holding = false;
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var steps = Steps(bars[bar], beats);
            var length = 1.0 / steps.Count;
            for (var i = 0; i < steps.Count; i++)
            {
                // After a rest or at the start of the line there is nothing to hold, so '-' is
                // silence; holding also keeps strokes[^1] from being read while the list is empty.
                if (steps[i] == "-" && holding)
                    strokes[^1] = strokes[^1] with { Length = strokes[^1].Length + length };
                else if (holding = steps[i] is not ("-" or "."))
                    strokes.Add(Stroke.Parse(steps[i], bar + (double)i / steps.Count, length));
            }
        }

        return new Phrase(bars.Length, strokes);
    }

    private static List<string> Steps(string bar, int beats)
    {
        var steps = new List<string>();
        foreach (var match in Step().EnumerateMatches(bar))
            steps.Add(bar.Substring(match.Index, match.Length));

        // The regex skips what it cannot match, so comparing the joined steps with the bar less
        // its spaces exposes stray characters.
        if (steps.Count == 0 || string.Concat(steps) != bar.Replace(" ", ""))
            throw new FormatException($"cannot read the bar '{bar}'");
        // Either count may divide the other: with 4 beats, 1, 2, 4 or 8 steps pass, while 3 or 6
        // fail.
        if (steps.Count % beats != 0 && beats % steps.Count != 0)
            throw new FormatException($"the bar '{bar}' does not fit {beats} beats");
        return steps;
    }

    [GeneratedRegex("[1-7][#b]?['_]*|[-.xoc]")]
    private static partial Regex Step();
}
