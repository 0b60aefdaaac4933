namespace Tastelune.Engine;

/// <summary>
/// Adds up whatever its sources are playing. The game drives it from one thread while the host calls
/// <see cref="Mix"/> from another. If it is not audible it keeps the same books but synthesises nothing.
/// </summary>
public sealed class Mixer(SoundBank bank, bool audible) : IDisposable
{
    public const int SampleRate = 44100;

    private const int MaxOneShotsPerSource = 12;

    /// <summary>Samples up to this size pass untouched; larger ones bend smoothly towards the ceiling.</summary>
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    private readonly Lock gate = new();
    private readonly ClipCache cache = new(bank);
    private readonly List<Playback> playbacks = [];
    private volatile bool disposed;

    /// <summary>Raised, on the thread that asked, for a name with no score or one known to be unreadable.</summary>
    public event Action<string>? Missing;

    /// <summary>Raised, on the thread that asked, whenever a clip is started.</summary>
    public event Action<string>? Played;

    public AudioSource CreateSource() => new(this);

    /// <summary>Synthesises in the background the clips whose names start so, ready for their first use.</summary>
    public void Preload(string namePrefix)
    {
        PendingClip[] clips;
        lock (gate)
        {
            clips = cache.FindAll(namePrefix);
        }

        SynthesiseInBackground(clips);
    }

    /// <summary>Overwrites the buffer with the next stretch of sound.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            foreach (var playback in playbacks)
            {
                playback.AddTo(interleavedStereo);
            }

            DropFinished();
        }

        foreach (ref var sample in interleavedStereo)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee))), sample);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            playbacks.Clear();
        }
    }

    internal Playback? Start(AudioSource source, string name, bool isOneShot)
    {
        if (disposed)
        {
            return null;
        }

        var playback = bank.Exists(name) ? Add(source, name, isOneShot) : null;
        if (playback is null)
        {
            Missing?.Invoke(name);
            return null;
        }

        if (playback.Pending.Clip is null)
        {
            SynthesiseInBackground([playback.Pending]);
        }

        Played?.Invoke(name);
        return playback;
    }

    internal void ForEachOf(AudioSource source, Action<Playback> change)
    {
        lock (gate)
        {
            foreach (var playback in playbacks.Where(p => p.Source == source))
            {
                change(playback);
            }

            DropFinished();
        }
    }

    private Playback? Add(AudioSource source, string name, bool isOneShot)
    {
        lock (gate)
        {
            var clip = cache.Find(name);
            if (clip.Failed)
            {
                return null;
            }

            if (isOneShot)
            {
                var shots = playbacks.FindAll(p => p.Source == source && p.IsOneShot && p.State < PlaybackState.Stopping);

                // Copies that start together would only be one louder sound.
                if (shots.Find(p => p.Pending == clip && !p.HasBegun && p.State == PlaybackState.Playing) is { } twin)
                {
                    return twin;
                }

                if (shots.Count >= MaxOneShotsPerSource)
                {
                    shots[0].Stop();
                    DropFinished();
                }
            }

            var playback = new Playback(source, clip, isOneShot);
            playbacks.Add(playback);
            return playback;
        }
    }

    private void DropFinished()
    {
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (playbacks[i].State == PlaybackState.Finished)
            {
                playbacks.RemoveAt(i);
            }
        }
    }

    private void SynthesiseInBackground(PendingClip[] clips)
    {
        if (!audible)
        {
            return;
        }

        // A thread of its own, so that a click never queues behind a screenful of pictures.
        var thread = new Thread(() =>
        {
            foreach (var clip in clips.TakeWhile(_ => !disposed))
            {
                clip.Synthesise();
            }
        })
        { IsBackground = true, Name = "Synthesiser" };
        thread.Start();
    }
}
