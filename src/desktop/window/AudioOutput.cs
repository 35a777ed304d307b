/*
 * Opens an SDL stream on the default playback device, which calls Supply whenever it wants
 * samples, and Supply renders them from Mixer. App.PauseChanged pauses and resumes the device
 * until Dispose. A null stream stands for having no sound.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmara.Desktop;

/// <summary>Plays the mixer on the default device. Without a device the game is silent, and otherwise the same.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int SamplesPerBlock = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        // If the subsystem does not start, stream keeps its null, so the test below covers both
        // failures.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, userdata: 0);
        if (stream is null)
        {
            Log.Info($"There will be no sound: {SDL_GetError()}");
            return;
        }

        // SDL opens such a device paused, so nothing plays until this resumes it.
        SetPaused(false);
        App.PauseChanged += SetPaused;
    }

    public void Dispose()
    {
        // Unsubscribed first, so that no later pause change reaches a destroyed stream. Removing a
        // handler that was never added does nothing.
        App.PauseChanged -= SetPaused;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    /// <summary>Runs on the device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint userdata, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = SamplesPerBlock * sizeof(float);
        var block = stackalloc float[SamplesPerBlock];
        // Supplies whole blocks, rounding up: with two channels a block is 4096 bytes, so a
        // request for 5000 gets 8192 and the surplus waits in the stream.
        for (var supplied = 0; supplied < bytesWanted; supplied += BlockBytes)
        {
            Mixer.Render(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }

    void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
}
