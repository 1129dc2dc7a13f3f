using VornaBox.Platform.Audio.Mixing;
using VornaBox.Platform.Audio.Synthesis;

namespace VornaBox.Platform.Audio.Music;

/// <summary>The notes of one pass of a music loop, its length in frames and its trim in decibels.</summary>
internal sealed record Track(Note[] Notes, int Frames, float Level)
{
    private const int BlockFrames = 4096;
    private const float MusicLevel = -19;

    // Long enough to wait that the thread costs nothing, short enough that a block comes well before the feed runs dry.
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(20);

    /// <summary>Plays the loop into the feed, as far ahead of its listener as the feed holds, until cancelled.</summary>
    public void Play(Feed feed, CancellationToken cancellation)
    {
        var synthesiser = new Synthesiser(Notes, loopFrames: Frames);
        var block = new float[2 * BlockFrames];
        var gain = Dsp.Amplitude(MusicLevel + Level);
        while (!cancellation.IsCancellationRequested)
        {
            if (feed.Room < BlockFrames)
            {
                cancellation.WaitHandle.WaitOne(Nap);
                continue;
            }

            synthesiser.Render(block);
            feed.Append(block, gain);
        }
    }
}
