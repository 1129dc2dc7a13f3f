using Microsoft.Extensions.Logging;
using VornaBox.Platform.Audio.Mixing;
using VornaBox.Platform.Audio.Synthesis;

namespace VornaBox.Platform.Audio;

/// <summary>Plays named sounds and music. <see cref="Mix"/> is for the device's thread, the rest for the frame loop.</summary>
public sealed class AudioManager : IDisposable
{
    public const int SampleRate = 44100;

    private const int SoundCacheBytes = 10 << 20;
    private const float MusicFadeIn = 0.35f;
    private const float MusicFadeOut = 0.5f;

    // A second and a half: far more than the device asks for at a time, and 256 KB.
    private const int MusicAheadFrames = 1 << 16;

    private readonly SoundBank bank;
    private readonly ILogger log;
    private readonly ClipCache sounds;
    private readonly Mixer mixer = new();
    private Music? music;
    private uint varySeed;
    private int playingTracks;
    private bool isRunning;

    public AudioManager(SoundBank bank, ILogger log)
    {
        this.bank = bank;
        this.log = log;
        sounds = new ClipCache(SoundCacheBytes, RenderSound);
    }

    /// <summary>Raised for each sound that is played unmuted, whether or not there is a device to hear it on.</summary>
    public event Action<string>? Played;

    /// <summary>Raised for each music track that synthesis starts on.</summary>
    internal event Action<string>? Rendering;

    /// <summary>Tracks whose synthesis is still running, those fading out included.</summary>
    internal int PlayingTracks => Volatile.Read(ref playingTracks);

    public bool SoundsMuted { get; set; }

    public bool MusicMuted
    {
        get;
        set
        {
            field = value;
            UpdateMusic();
        }
    }

    /// <summary>The track that was last asked for, even while music is muted.</summary>
    public string? CurrentMusic
    {
        get;
        private set
        {
            field = value;
            UpdateMusic();
        }
    }

    /// <summary>Says that a device is listening. Until then nothing is synthesised.</summary>
    public void Start()
    {
        isRunning = true;
        UpdateMusic();
    }

    public void Play(string sound)
    {
        if (!bank.HasSound(sound))
        {
            log.LogError("There is no sound named {Sound}", sound);
            return;
        }

        if (SoundsMuted)
            return;
        if (isRunning)
            mixer.Add(new ClipPlayback(sounds.Get(sound), speed: Dsp.Ratio(bank.Sound(sound).Vary * Dsp.Noise(ref varySeed))));
        Played?.Invoke(sound);
    }

    /// <summary>Cross-fades to a track. Asking for the one that is playing changes nothing.</summary>
    public void PlayMusic(string track)
    {
        if (bank.HasMusic(track))
            CurrentMusic = track;
        else
            log.LogError("There is no music named {Track}", track);
    }

    public void StopMusic() => CurrentMusic = null;

    /// <summary>Overwrites the buffer with the next stretch of sound, without allocating or waiting for synthesis.</summary>
    public void Mix(Span<float> interleavedStereo) => mixer.Mix(interleavedStereo);

    public void Dispose()
    {
        isRunning = false;
        UpdateMusic();
    }

    private void UpdateMusic()
    {
        var wanted = isRunning && !MusicMuted ? CurrentMusic : null;
        if (wanted == music?.Track)
            return;

        if (music is { } leaving)
        {
            leaving.Playback.Stop();
            // Its synthesis stops once it has faded out.
            leaving.Rendering.CancelAfter(TimeSpan.FromSeconds(MusicFadeOut));
        }

        music = wanted is null ? null : PlayFromTheTop(wanted);
    }

    private Music PlayFromTheTop(string track)
    {
        Rendering?.Invoke(track);
        var (feed, rendering) = (new Feed(MusicAheadFrames), new CancellationTokenSource());
        Interlocked.Increment(ref playingTracks);
        RenderInBackground(track, () =>
        {
            try
            {
                bank.Track(track).Play(feed, rendering.Token);
            }
            finally
            {
                Interlocked.Decrement(ref playingTracks);
            }
        });
        var playback = new FeedPlayback(feed, fadeIn: MusicFadeIn, fadeOut: MusicFadeOut);
        mixer.Add(playback);
        return new Music(track, playback, rendering);
    }

    private Clip RenderSound(string name)
    {
        var clip = new Clip();
        RenderInBackground(name, () =>
        {
            var stereo = bank.Sound(name).Render();
            clip.Allocate(stereo.Length / 2);
            clip.Append(stereo);
        });
        return clip;
    }

    // A thread of its own, because a click must not queue behind a track or behind the thread pool's other work.
    private void RenderInBackground(string name, Action render) =>
        Task.Factory.StartNew(render, TaskCreationOptions.LongRunning).ContinueWith(
            failed => log.LogError(failed.Exception, "Could not synthesise {Name}", name),
            TaskContinuationOptions.OnlyOnFaulted);

    private sealed record Music(string Track, FeedPlayback Playback, CancellationTokenSource Rendering);
}
