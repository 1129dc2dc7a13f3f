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

    private readonly SoundBank bank;
    private readonly ILogger log;
    private readonly ClipCache sounds;
    private readonly Mixer mixer = new();
    private Music? music;

    // The track left last, still rendering if it was not done. Screens that take turns with two tracks would otherwise
    // render each anew at every turn, and leave megabytes of garbage behind each time.
    private Music? left;
    private uint varySeed;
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
            mixer.Add(new Playback(sounds.Get(sound), speed: Dsp.Ratio(bank.Sound(sound).Vary * Dsp.Noise(ref varySeed))));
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

        var (back, leaving) = (left?.Track == wanted ? left : null, music);
        if (left != back)
            Drop(left);
        left = wanted != null ? leaving : null;
        if (left == null)
            Drop(leaving);
        leaving?.Playback.Stop();
        music = null;
        if (wanted is null)
            return;

        var rendering = back?.Rendering ?? new CancellationTokenSource();
        var clip = back?.Playback.Clip ?? RenderMusic(wanted, rendering.Token);
        var playback = new Playback(clip, fadeIn: MusicFadeIn, fadeOut: MusicFadeOut) { IsMusic = true };
        music = new Music(wanted, playback, rendering);
        mixer.Add(playback);

        // A track let go stops rendering once it has faded out.
        static void Drop(Music? track) => track?.Rendering.CancelAfter(TimeSpan.FromSeconds(MusicFadeOut));
    }

    private Clip RenderMusic(string track, CancellationToken cancellation)
    {
        Rendering?.Invoke(track);
        return RenderInBackground(track, clip => bank.Track(track).Render(clip, cancellation));
    }

    private Clip RenderSound(string name) => RenderInBackground(name, clip =>
    {
        var stereo = bank.Sound(name).Render();
        clip.Allocate(stereo.Length / 2);
        clip.Append(stereo);
    });

    // A thread of its own, because a click must not queue behind a track or behind the thread pool's other work.
    private Clip RenderInBackground(string name, Action<Clip> render)
    {
        var clip = new Clip();
        Task.Factory.StartNew(() => render(clip), TaskCreationOptions.LongRunning).ContinueWith(
            failed => log.LogError(failed.Exception, "Could not synthesise {Name}", name),
            TaskContinuationOptions.OnlyOnFaulted);
        return clip;
    }

    private sealed record Music(string Track, Playback Playback, CancellationTokenSource Rendering);
}
