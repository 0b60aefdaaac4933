/*
 * Opens the default playback device and feeds it from a mixer. Open leaves the device paused; Play
 * attaches the mixer and starts it, after which SDL calls Feed whenever it wants samples. The
 * mixer crosses into native code as a GCHandle, which Dispose releases.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tastelune.Desktop;

/// <summary>The sound device, pulling samples from the mixer on SDL's audio thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Counts single floats, so a chunk is 1024 stereo frames and takes 8 KB of stack.
    /// </summary>
    const int ChunkSamples = 2048;

    SDL_AudioStream* stream;
    GCHandle mixer;

    /// <summary>Which device plays, or why none does; for the log, which is not open yet when the device is.</summary>
    public static string Report { get; private set; } = "";

    /// <summary>Null where there is no sound device; the game is then silent.</summary>
    public static Speaker? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silent($"No sound: there is no audio system ({SDL_GetError()}).");
        // Must match what Mixer.Mix writes; SDL converts from this to the device's own format.
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return Silent($"No sound: no playback device opens ({SDL_GetError()}).");
        var device = SDL_GetAudioDeviceName(SDL_GetAudioStreamDevice(stream)) ?? "the default device";
        Report = $"Sound plays on {device}, through {SDL_GetCurrentAudioDriver() ?? "an unnamed driver"}.";
        return new Speaker { stream = stream };
    }

    static Speaker? Silent(string reason)
    {
        Report = reason;
        return null;
    }

    public void Play(Mixer source)
    {
        mixer = GCHandle.Alloc(source);
        // The callback is set before the device resumes, so that playback starts with a source.
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(mixer));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer run when its handle is freed. Without
        // a Play there is no handle.
        SDL_DestroyAudioStream(stream);
        if (mixer.IsAllocated)
            mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var source = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var samples = stackalloc float[ChunkSamples];
        // Rounds down to whole stereo frames: 20004 bytes are 5001 floats, of which 5000 are sent,
        // as 2048, 2048 and 904.
        for (var left = wantedBytes / sizeof(float) / 2 * 2; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            source.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
