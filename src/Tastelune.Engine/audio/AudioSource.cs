namespace Tastelune.Engine;

/// <summary>Plays one clip that can be looped, paused and stopped, and any one-shots on top of it.</summary>
public sealed class AudioSource : IDisposable
{
    private readonly Mixer mixer;
    private Playback? current;
    private string? clip;
    private float volume = 1;
    private bool disposed;

    internal AudioSource(Mixer mixer) => this.mixer = mixer;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip that was there.</summary>
    public string? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
            {
                StopClip();
                clip = value;
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1, for the clip and the one-shots alike.</summary>
    public float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>Silences the source while its sounds run on.</summary>
    public bool Mute { get; set; }

    /// <summary>
    /// True from <see cref="Play"/> until the clip is paused, stopped or has been heard to its end, which on an
    /// inaudible mixer it never is. One-shots do not count.
    /// </summary>
    public bool IsPlaying => current?.State == PlaybackState.Playing;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (clip is not null && !disposed)
        {
            current = mixer.Start(this, clip, isOneShot: false);
        }
    }

    /// <summary>Plays a clip once, over whatever else is sounding.</summary>
    public void PlayOneShot(string clip)
    {
        if (!disposed)
        {
            mixer.Start(this, clip, isOneShot: true);
        }
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        mixer.ForEachOf(this, playback => playback.Stop());
        current = null;
    }

    /// <summary>Holds what is sounding now. Anything started afterwards plays as usual.</summary>
    public void Pause() => mixer.ForEachOf(this, playback => playback.Pause());

    public void UnPause() => mixer.ForEachOf(this, playback => playback.Resume());

    public void Dispose()
    {
        Stop();
        disposed = true;
    }

    private void StopClip()
    {
        mixer.ForEachOf(this, playback =>
        {
            if (!playback.IsOneShot)
            {
                playback.Stop();
            }
        });
        current = null;
    }
}
