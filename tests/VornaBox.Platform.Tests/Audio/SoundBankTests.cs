/*
 * Renders the shipped sounds and tracks and measures their samples, then checks how notation and
 * the bank's files are read. A sound is rendered whole in one call, while a track writes to a Feed
 * on a thread of its own until Hear has the frames it needs and cancels it. The tests share one
 * static bank, loaded from Folder when the class is first used. Mistakes are tried out in a
 * temporary copy of that folder, so the shared bank and its files stay as they are.
 */
using System.Numerics;
using VornaBox.Platform.Audio;
using VornaBox.Platform.Audio.Mixing;
using VornaBox.Platform.Audio.Music;
using VornaBox.Platform.Audio.Synthesis;
using VornaBox.Platform.Content;

namespace VornaBox.Platform.Tests.Audio;

public sealed class SoundBankTests
{
    /// <summary>
    /// Declared before Shipped because static initialisers run in textual order: the other way
    /// round, Load would be handed null.
    /// </summary>
    internal static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "audio");

    internal static SoundBank Shipped { get; } = SoundBank.Load(Folder);

    [Fact]
    public void Every_sound_is_audible_and_starts_and_ends_without_a_click()
    {
        Assert.All(Shipped.Sounds, name =>
        {
            var samples = Shipped.Sound(name).Render().ToArray();

            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            // A wave that jumps out of or into silence clicks, so both ends must lie near zero.
            // The end is held ten times tighter than the start.
            Assert.InRange(samples[0], -0.05f, 0.05f);
            Assert.InRange(samples[^1], -0.005f, 0.005f);
        });
    }

    [Fact]
    public void Every_track_is_about_as_loud_as_the_others()
    {
        Parallel.ForEach(Shipped.Tracks, name =>
        {
            var track = Shipped.Track(name);
            // Averages the squares of both sides over one whole pass: a steady 0.05 on each side
            // gives 0.0025, about -26 dB, which is inside the bounds.
            var decibels = 10 * Math.Log10(Hear(track, track.Frames).Average(frame => frame.LengthSquared() / 2));
            Assert.True(decibels is > -28 and < -22, $"{name} plays at {decibels:0.0} dB");
        });
    }

    // Where one pass still rings as the next begins, the two overlap: a loop that cut the first off, or began the second
    // a frame early or late, would differ. Blocks of 1,000 frames end away from where the passes meet.
    [Fact]
    public void A_loop_plays_what_its_passes_played_back_to_back_would()
    {
        const int passes = 3, block = 1000;
        var track = AudioManagerTests.ShortLoops.Value.Track("hum");
        var backToBack = new Synthesiser(Enumerable.Range(0, passes)
            .SelectMany(pass => track.Notes.Select(note => note with { Start = note.Start + (pass * track.Frames) })));
        var looped = new Synthesiser(track.Notes, loopFrames: track.Frames);
        var (expected, heard) = (new float[2 * passes * track.Frames], new float[2 * passes * track.Frames]);

        backToBack.Render(expected);
        // Positions count floats, two to a frame, so a block moves on by 2,000; the last one is
        // cut to what is left.
        for (var at = 0; at < heard.Length; at += 2 * block)
            looped.Render(heard.AsSpan(at, Math.Min(2 * block, heard.Length - at)));

        // Looks at 1,000 frames on each side of the first seam. Silence there would let the exact
        // comparison below pass without testing any overlap.
        Assert.True(expected.Skip(2 * track.Frames - 2000).Take(4000).Max(MathF.Abs) > 0.001f, "the passes should overlap");
        Assert.Equal(expected, heard);
    }

    /// <summary>The first frames that a track plays, at the loudness it plays them.</summary>
    internal static Vector2[] Hear(Track track, int frames)
    {
        // The 4,096 spare frames make the wait below exact: Room drops under 4,096 only once the
        // feed holds more than the frames asked for.
        var feed = new Feed(frames + 4096);
        using var stop = new CancellationTokenSource();
        var playing = Task.Factory.StartNew(() => track.Play(feed, stop.Token), TaskCreationOptions.LongRunning);
        while (feed.Room >= 4096 && !playing.IsCompleted)
            Thread.Sleep(10);
        stop.Cancel();
        // Rethrows what Play threw, so a track that failed, which also ends the wait above, shows
        // its own error rather than a short feed.
        playing.Wait();
        return [.. Enumerable.Range(0, frames).Select(_ => feed.TryRead(out var frame) ? frame : throw new InvalidOperationException())];
    }

    /// <summary>
    /// In C4 major, 1 and 3 are 60 and 64; 5' is 67 raised an octave to 79, and 7b_ is 71 lowered a
    /// semitone and an octave to 58. A c sounds the whole chord, while - and . add no pitches.
    /// </summary>
    [Theory]
    [InlineData("C4", "Major", "I", "1 3 5' 7b_", new[] { 60, 64, 79, 58 })]
    [InlineData("A3", "Minor", "V7", "c", new[] { 64, 68, 71, 74 })]
    [InlineData("Bb3", "Major", "iv", "c - . 3", new[] { 63, 66, 70, 66 })]
    public void Notation_is_read_against_the_chord(string key, string mode, string numeral, string line, int[] pitches)
    {
        var chord = Scale.Of(key, Enum.Parse<Mode>(mode)).Chord(numeral);

        Assert.Equal(pitches, Phrase.Parse(line).Strokes.SelectMany(stroke => stroke.Pitches(chord)));
    }

    [Theory]
    [InlineData("sounds.yaml", "bad: { Layers: [{ Play: kazoo }] }", "bad: there is no instrument 'kazoo'")]
    [InlineData("sounds.yaml", "bad: { Layers: [{ Play: pop, Key: H2 }] }", "'H2' is not a note name")]
    [InlineData("sounds.yaml", "bad: { Layers: [{ Play: pop, Notes: 1 9 }] }", "cannot read the bar '1 9'")]
    [InlineData("music.yaml", "bad: { Key: C4, Tempo: 90, Sections: [{ Chords: I, Melody: 1 2 3 }] }", "does not fit 4 beats")]
    [InlineData("music.yaml", "bad: { Key: C4, Tempo: 90, Sections: [{ Chords: I, Melody: 1 | 2 }] }", "2 bars of melody")]
    [InlineData("voices.yaml", "bad: { Says: ba-str. }", "cannot say 'str'")]
    public void A_mistake_is_reported_with_its_file(string file, string text, string complaint)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        foreach (var path in Directory.GetFiles(Folder))
            File.Copy(path, Path.Combine(folder, Path.GetFileName(path)));
        File.WriteAllText(Path.Combine(folder, file), text);

        // The exception is recorded rather than asserted on the spot, so that the folder is
        // deleted even when the checks below fail.
        var error = Record.Exception(() => SoundBank.Load(folder));
        Directory.Delete(folder, recursive: true);

        Assert.Contains(file, Assert.IsType<ContentException>(error).Message);
        Assert.Contains(complaint, error.Message);
    }
}
