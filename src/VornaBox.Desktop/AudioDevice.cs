/*
 * Opens a stereo float stream on the default playback device and fills it from App.Audio. SDL
 * calls Feed from its audio thread whenever the stream needs data, so mixing runs beside the game
 * loop and not inside it. A null stream stands for silence, and SetPaused then does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using VornaBox.Platform;
using VornaBox.Platform.Audio;
using static SDL.SDL3;

namespace VornaBox.Desktop;

/// <summary>Feeds the mixer's output to the default audio device. Without one the game plays on silently.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioManager.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // Reached with null both when the audio subsystem fails to start and when no device opens,
        // so one branch covers the two.
        if (stream == null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        // SDL opens the device paused, so the mixer is started before the resume lets Feed ask it
        // for samples.
        App.Audio.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void SetPaused(bool paused)
    {
        if (stream != null && SDL_AudioStreamDevicePaused(stream) != paused)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>On a Linux machine with no sound card, ALSA would fill the terminal with complaints.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var samples = stackalloc float[ChunkSamples];
        // Whole chunks only: 1024 floats are 512 stereo frames or 4096 bytes, so a request for
        // 5000 bytes gets 8192. The surplus waits in the stream and lowers a later request; a
        // request of 0 mixes nothing.
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            App.Audio.Mix(new Span<float>(samples, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)samples, ChunkSamples * sizeof(float));
        }
    }
}
