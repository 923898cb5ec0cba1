/*
 * Connects the mixer to the default playback device through an SDL audio stream. Open makes the
 * mixer and starts the stream, after which SDL calls Feed when it wants samples, and Feed has
 * Mixer.Current render them. That static property is all the two sides share.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvanel.Desktop;

/// <summary>Plays the mixer. The device asks for samples on its own thread.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    const int BlockSamples = 1024;

    readonly SDL_AudioStream* stream;
    bool isHeld;

    SoundOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is no sound device; the game then runs silent.</summary>
    public static SoundOutput? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Running without sound: {SDL_GetError()}");
            return null;
        }

        Mixer.Current = new Mixer();
        // The stream opens paused, so Feed finds the mixer in place from its first call.
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundOutput(stream);
    }

    /// <summary>Stops every sound where it is, or lets them all go on.</summary>
    public void Hold(bool held)
    {
        if (held == isHeld) return;
        isHeld = held;
        _ = held ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback is still rendering when the mixer is cleared.
        SDL_DestroyAudioStream(stream);
        Mixer.Current = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks of 4096 bytes are sent, so a request for 5000 gets 8192 and the surplus
        // waits in the stream.
        for (; bytesWanted > 0 && Mixer.Current is { } mixer; bytesWanted -= BlockSamples * sizeof(float))
        {
            mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
