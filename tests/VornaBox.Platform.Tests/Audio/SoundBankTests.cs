using System.Numerics;
using VornaBox.Platform.Audio;
using VornaBox.Platform.Audio.Mixing;
using VornaBox.Platform.Audio.Music;
using VornaBox.Platform.Content;

namespace VornaBox.Platform.Tests.Audio;

public sealed class SoundBankTests
{
    internal static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "audio");

    internal static SoundBank Shipped { get; } = SoundBank.Load(Folder);

    [Fact]
    public void Every_sound_is_audible_and_starts_and_ends_without_a_click()
    {
        Assert.All(Shipped.Sounds, name =>
        {
            var samples = Shipped.Sound(name).Render().ToArray();

            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(samples[0], -0.05f, 0.05f);
            Assert.InRange(samples[^1], -0.005f, 0.005f);
        });
    }

    [Fact]
    public void Every_track_is_about_as_loud_as_the_others_and_loops_without_a_seam()
    {
        Parallel.ForEach(Shipped.Tracks, name =>
        {
            var clip = new Clip();
            Shipped.Track(name).Render(clip, CancellationToken.None);
            var frames = Enumerable.Range(0, clip.Frames).Select(frame => clip[frame]);

            var decibels = 10 * Math.Log10(frames.Average(frame => frame.LengthSquared() / 2));
            var (end, start) = (clip.Frames, clip.LoopStart!.Value);
            var seam = Enumerable.Range(1, 500).Max(back => Vector2.Distance(clip[end - back], clip[start - back]));
            Assert.True(decibels is > -28 and < -22, $"{name} plays at {decibels:0.0} dB");
            Assert.True(seam < 0.001, $"{name} jumps by {seam} where it loops");
        });
    }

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

        var error = Record.Exception(() => SoundBank.Load(folder));
        Directory.Delete(folder, recursive: true);

        Assert.Contains(file, Assert.IsType<ContentException>(error).Message);
        Assert.Contains(complaint, error.Message);
    }
}
