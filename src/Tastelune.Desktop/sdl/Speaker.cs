using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tastelune.Desktop;

/// <summary>The sound device, pulling samples from the mixer on SDL's audio thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int ChunkSamples = 2048;

    SDL_AudioStream* stream;
    GCHandle mixer;

    /// <summary>The device that plays, and the system's way to it.</summary>
    public string Description { get; private init; } = "";

    /// <summary>Null where there is no sound device; the game is then silent, and <paramref name="silence"/> says why.</summary>
    public static Speaker? Open(out string silence)
    {
        silence = "";
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            silence = SDL_GetError() ?? "";
            return null;
        }
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            silence = $"{SDL_GetError()} ({SDL_GetCurrentAudioDriver()})";
            return null;
        }
        var device = SDL_GetAudioStreamDevice(stream);
        return new Speaker { stream = stream, Description = $"{SDL_GetAudioDeviceName(device)} ({SDL_GetCurrentAudioDriver()})" };
    }

    public void Play(Mixer source)
    {
        mixer = GCHandle.Alloc(source);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        if (mixer.IsAllocated)
            mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var source = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var samples = stackalloc float[ChunkSamples];
        for (var left = wantedBytes / sizeof(float) / 2 * 2; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            source.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
