using Microsoft.Extensions.Logging;

namespace VornaBox.Platform.Audio;

/// <summary>Plays named sounds and music.</summary>
public sealed class AudioManager(SoundBank bank, ILogger log) : IDisposable
{
    public const int SampleRate = 44100;

    public event Action<string>? Played;

    public bool MusicMuted { get; set; }

    public bool SoundsMuted { get; set; }

    public string? CurrentMusic { get; private set; }

    public void Start() { }

    public void Play(string sound)
    {
        if (bank.HasSound(sound))
            Played?.Invoke(sound);
        else
            log.LogError("There is no sound named {Sound}", sound);
    }

    public void PlayMusic(string track) => CurrentMusic = track;

    public void StopMusic() => CurrentMusic = null;

    public void Mix(Span<float> interleavedStereo) => interleavedStereo.Clear();

    public void Dispose() { }
}
