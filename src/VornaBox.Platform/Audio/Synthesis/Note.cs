namespace VornaBox.Platform.Audio.Synthesis;

/// <summary>One thing to play. Start and length are in frames; pitch (60 is middle C) and glide are in semitones.</summary>
internal readonly record struct Note(Instrument Instrument, int Start, int Length, int Pitch, float Gain, float Glide = 0)
{
    /// <summary>Frames until the note is silent: a struck one may die away before it is let go.</summary>
    public int Duration => Math.Min(
        Length + Dsp.Frames(Instrument.Release),
        Instrument.Sustain > 0 ? int.MaxValue : Dsp.Frames(Instrument.Decay * 1.5));
}
