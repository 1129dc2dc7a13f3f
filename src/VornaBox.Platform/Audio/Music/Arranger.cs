/*
 * Turns a Score into a Track by walking its sections in order and collecting their notes in one
 * list. Each section first appends its chords to chordsByBar, because the melody check, the band's
 * patterns and the end of the track are all measured against that list's length. Positions stay in
 * bars until FrameAt turns them into swung frames.
 */
using VornaBox.Platform.Audio.Synthesis;

namespace VornaBox.Platform.Audio.Music;

/// <summary>Writes a score out as notes: the melody in its key, and the band's patterns following the chords.</summary>
internal sealed class Arranger
{
    private const float DoublingGain = 0.4f;
    private const float BandGain = 0.42f;
    private const float OffbeatGain = 0.85f;

    // Notes stop a little early, or a repeated one would run into itself.
    private const double Articulation = 0.9;

    private readonly Score score;
    private readonly Orchestra orchestra;
    private readonly Scale key;
    private readonly List<Note> notes = [];
    private readonly List<Scale[]> chordsByBar = [];

    private Arranger(Score score, Orchestra orchestra) =>
        (this.score, this.orchestra, key) = (score, orchestra, Scale.Of(score.Key, score.Mode));

    public static Track Arrange(Score score, Orchestra orchestra)
    {
        // FrameAt divides by Tempo and Phrase.Parse takes remainders by Beats, so zero must be
        // refused before a section is read.
        if (score.Tempo <= 0 || score.Beats <= 0 || score.Sections.Count == 0)
            throw new FormatException("a track needs a tempo, beats and a section");

        var arranger = new Arranger(score, orchestra);
        score.Sections.ForEach(arranger.AddSection);
        return new Track([.. arranger.notes], arranger.FrameAt(arranger.chordsByBar.Count), score.Level);
    }

    private void AddSection(Score.Section section)
    {
        var first = chordsByBar.Count;
        chordsByBar.AddRange(section.Chords.Split('|', StringSplitOptions.TrimEntries).Select(ReadChords));
        AddMelody(section, first);
        // Concat keeps both entries when a player is in the score's band and in the section's, so
        // both patterns sound.
        foreach (var (player, pattern) in score.Band.Concat(section.Band))
            AddPattern(orchestra[player], pattern, first);
        // A fill starts in the section's last bar, on top of the band; AddPattern skips strokes
        // that would begin after that bar.
        foreach (var (player, pattern) in score.Fill)
            AddPattern(orchestra[player], pattern, chordsByBar.Count - 1);
    }

    private Scale[] ReadChords(string bar) => [.. bar.Split(' ').Select(key.Chord)];

    private void AddMelody(Score.Section section, int firstBar)
    {
        var melody = Phrase.Parse(section.Melody, score.Beats);
        if (melody.Bars != chordsByBar.Count - firstBar)
            throw new FormatException($"{melody.Bars} bars of melody do not match the chords '{section.Chords}'");

        foreach (var (index, player) in section.Lead.Index())
        {
            foreach (var stroke in melody.Strokes)
                Add(orchestra[player], firstBar, stroke, stroke.Pitches(key), index == 0 ? 1 : DoublingGain);
        }
    }

    private void AddPattern(Instrument instrument, string pattern, int firstBar)
    {
        var phrase = Phrase.Parse(pattern, score.Beats);
        var lowest = Scale.ParsePitch(instrument.Range);
        for (var bar = firstBar; bar < chordsByBar.Count; bar += phrase.Bars)
        {
            foreach (var stroke in phrase.Strokes)
            {
                if (bar + stroke.Start < chordsByBar.Count)
                    Add(instrument, bar, stroke, Voicing(stroke, ChordAt(bar + stroke.Start), lowest), BandGain);
            }
        }
    }

    /// <summary>
    /// The whole part of time picks the bar and the fraction picks the chord, as a bar's chords
    /// share it equally: 2.5 in a bar of two chords gives index 1 of bar 2.
    /// </summary>
    private Scale ChordAt(double time)
    {
        var chords = chordsByBar[(int)time];
        return chords[(int)(time % 1 * chords.Length)];
    }

    // Folding a chord into one octave picks the inversions, so that the harmony moves by small steps.
    private static IEnumerable<int> Voicing(Stroke stroke, Scale chord, int lowest)
    {
        return stroke.IsChord ? chord.ChordPitches.Select(Fold) : stroke.Pitches(chord with { Root = Fold(chord.Root) });

        // Adding 12 before the second remainder handles pitches below lowest, whose first
        // remainder is negative. With lowest 55, pitch 72 becomes 55 + 5 = 60, and 48 becomes 55 +
        // (-7 + 12) = 60 as well.
        int Fold(int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;
    }

    private void Add(Instrument instrument, int bar, Stroke stroke, IEnumerable<int> pitches, float gain)
    {
        var start = FrameAt(bar + stroke.Start);
        // The end is converted by itself because swing shifts positions unevenly, so a length in
        // bars has no fixed number of frames.
        var length = (int)((FrameAt(bar + stroke.Start + stroke.Length) - start) * Articulation);
        var accent = double.IsInteger(stroke.Start * score.Beats) ? 1 : OffbeatGain;
        foreach (var pitch in pitches)
            notes.Add(new Note(instrument, start, length, pitch, gain * accent * stroke.Force));
    }

    /// <summary>
    /// Swing delays a position by a triangle that is zero on the beat and highest halfway: with
    /// Swing 0.2, beat 1.5 moves to 1.7, 1.25 moves to 1.35 and 2 stays.
    /// </summary>
    private int FrameAt(double bars)
    {
        var beats = bars * score.Beats;
        var delay = score.Swing * (1 - Math.Abs(2 * (beats % 1) - 1));
        return Dsp.Frames((beats + delay) * 60 / score.Tempo);
    }
}
