namespace Tastelune.Engine;

internal enum PlaybackState
{
    Playing,
    Paused,
    Stopping,
    Finished,
}

/// <summary>One clip on its way through the mixer. Touched only under the mixer's lock.</summary>
internal sealed class Playback(AudioSource source, PendingClip pending, bool isOneShot)
{
    /// <summary>Every change of volume, pausing and stopping included, is a ramp of up to 15 ms.</summary>
    private const int RampFrames = Mixer.SampleRate * 15 / 1000;
    private const float GainStep = 1f / RampFrames;

    private int frame;
    private float gain;

    public AudioSource Source => source;

    public PendingClip Pending => pending;

    public bool IsOneShot => isOneShot;

    public bool HasBegun { get; private set; }

    public PlaybackState State { get; private set; }

    public void Pause() => State = State == PlaybackState.Playing ? PlaybackState.Paused : State;

    public void Resume() => State = State == PlaybackState.Paused ? PlaybackState.Playing : State;

    public void Stop() => State = gain > 0 && State != PlaybackState.Finished ? PlaybackState.Stopping : PlaybackState.Finished;

    public void AddTo(Span<float> output)
    {
        if (pending.Clip is not { } clip)
        {
            State = pending.Failed ? PlaybackState.Finished : State;
            return;
        }

        var playing = State == PlaybackState.Playing;
        var target = playing && !source.Mute ? source.Volume : 0;
        if (playing && !HasBegun)
        {
            // A one-off starts from silence by itself, and a ramp would blunt its attack.
            gain = clip.Loops ? 0 : target;
            HasBegun = true;
        }

        // A loop has no ending of its own, so played once it is faded out.
        var repeats = source.Loop && !isOneShot;
        var fadeFrom = clip.Loops && !repeats ? clip.Frames - RampFrames : clip.Frames;
        var samples = clip.Samples;
        for (var i = 0; i + 1 < output.Length && (playing || gain > 0); i += 2)
        {
            target = frame < fadeFrom ? target : 0;
            gain = gain < target ? Math.Min(target, gain + GainStep) : Math.Max(target, gain - GainStep);
            output[i] += samples[2 * frame] * gain;
            output[i + 1] += samples[(2 * frame) + 1] * gain;
            if (++frame == clip.Frames)
            {
                frame = 0;
                if (!repeats)
                {
                    gain = 0;
                    State = PlaybackState.Finished;
                    return;
                }
            }
        }

        if (State == PlaybackState.Stopping && gain == 0)
        {
            State = PlaybackState.Finished;
        }
    }
}
