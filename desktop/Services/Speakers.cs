/*
 * Plays the mixer's mono float samples on SDL's default output. The constructor passes SDL a
 * handle to the mixer, and once Open resumes the device, SDL calls Feed with that handle whenever
 * the stream wants more. Mix therefore runs on SDL's audio thread, not the caller's.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vano.Desktop;

/// <summary>The default sound device, which pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesAtOnce = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    private Speakers(Mixer mixer)
    {
        this.mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(this.mixer))
            : null;
    }

    /// <summary>Without a sound device the result is simply silent.</summary>
    public static Speakers Open(Mixer mixer)
    {
        var speakers = new Speakers(mixer);
        if (speakers.stream is null || !SDL_ResumeAudioStreamDevice(speakers.stream))
        {
            Log.Info("There is no sound device, so the game is silent.");
        }
        return speakers;
    }

    public void Dispose()
    {
        // The stream goes first, which ends the calls to Feed; freeing the handle earlier could
        // leave Feed reading a dead one.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var buffer = stackalloc float[SamplesAtOnce];
        // Works in blocks that fit the stack buffer: 4800 bytes are 1200 samples, mixed as 512,
        // 512 and 176.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            mixer.Mix(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
