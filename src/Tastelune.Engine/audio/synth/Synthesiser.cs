/*
 * Mixes the notes of a score into one buffer of samples, left and right in turn, and finishes it
 * as a clip. The order in Render matters: the room is added before the tail is wrapped or trimmed,
 * so that its echoes are treated like the notes, and the level is set last, because wrapping adds
 * samples together and can raise the peak.
 */
namespace Tastelune.Engine;

/// <summary>Plays a score into a clip: notes, room, loop seam, loudness.</summary>
internal static class Synthesiser
{
    private const float HighestPeak = 0.7f;
    /// <summary>
    /// Counts samples of both channels, hence the 2: a tenth of a second of stereo.
    /// </summary>
    private const int LoudnessWindow = 2 * Mixer.SampleRate / 10;
    private const int FadeOutFrames = 128;

    /// <summary>A tail 60 dB under the peak is not worth playing.</summary>
    private const float Inaudible = 0.001f;

    public static Clip Render(Score score)
    {
        var lastSound = score.Notes.Max(note => note.Start + note.Tone.Seconds + note.Voice.Instrument.Release);
        // Place does not check for the end, so the buffer must hold the latest note with its
        // release. Two spare frames allow for rounding.
        var samples = new float[2 * (Frames(Math.Max(score.Seconds, lastSound) + (score.Reverb > 0 ? Reverb.Seconds : 0)) + 2)];

        // Music repeats itself, so each different note is generated only once.
        foreach (var alike in score.Notes.GroupBy(note => (note.Voice.Instrument, note.Tone)))
        {
            // Instrument and tone compare by value. Start, pan, gain and velocity are left to
            // Place, so they do not split a group.
            var tone = ToneGenerator.Render(alike.Key.Instrument, alike.Key.Tone);
            foreach (var note in alike)
            {
                Place(samples, tone, note);
            }
        }

        if (score.Reverb > 0)
        {
            Reverb.Apply(samples, (float)score.Reverb);
        }

        // A loop is not faded, since its end must run straight into its beginning.
        samples = score.Loops ? WrapTail(samples, 2 * Frames(score.Seconds)) : TrimTail(samples);
        SetLevel(samples, score.Level);
        return new Clip(samples, score.Loops);
    }

    private static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    private static void Place(float[] stereo, float[] tone, ScoreNote note)
    {
        // Keeps the power constant: the centre gives each side 0.707, and a pan of -1 gives the
        // left 1 and the right 0.
        var (sin, cos) = Math.SinCos((note.Voice.Pan + 1) * Math.PI / 4);
        var gain = note.Voice.Gain * note.Velocity;
        float left = (float)(gain * cos), right = (float)(gain * sin);
        // Doubled after rounding, so that the index is even and the channels cannot swap.
        var at = 2 * Frames(note.Start);
        foreach (var sample in tone)
        {
            stereo[at++] += sample * left;
            stereo[at++] += sample * right;
        }
    }

    /// <summary>Lays whatever rings on past the end over the beginning, as it would sound on a repeat.</summary>
    private static float[] WrapTail(float[] samples, int length)
    {
        for (var i = length; i < samples.Length; i++)
        {
            // The remainder lets a tail longer than the loop go round several times. The length is
            // even, so left stays left.
            samples[i % length] += samples[i];
        }

        return samples[..length];
    }

    private static float[] TrimTail(float[] samples)
    {
        var threshold = Peak(samples) * Inaudible;
        // Turns the index of the last audible sample into a count of frames: index 7 is in frame
        // 3, so 4 frames stay. In pure silence the threshold is 0 and nothing is cut.
        var frames = (Array.FindLastIndex(samples, sample => Math.Abs(sample) >= threshold) / 2) + 1;
        var trimmed = samples[..(2 * frames)];
        for (var i = 0; i < Math.Min(2 * FadeOutFrames, trimmed.Length); i++)
        {
            // Counts back from the end, with one factor for both sides of a frame: 0 for the last
            // frame, 1/128 for the one before.
            trimmed[^(i + 1)] *= (float)(i / 2) / FadeOutFrames;
        }

        return trimmed;
    }

    /// <summary>Brings the loudest tenth of a second to the level asked for, as far as the peak allows.</summary>
    private static void SetLevel(float[] samples, double decibels)
    {
        double energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= LoudnessWindow ? samples[i - LoudnessWindow] : 0;
            // A running sum of squares: each step adds the newest sample and drops the one that
            // leaves the window.
            energy += (samples[i] * samples[i]) - (leaving * leaving);
            loudest = energy > loudest ? energy : loudest;
        }

        // Silence is left alone, as it would mean dividing by zero.
        if (loudest > 0)
        {
            var wanted = Math.Pow(10, decibels / 20) / Math.Sqrt(loudest / LoudnessWindow);
            // For -20 dB and a measured RMS of 0.05 the wanted gain is 2, but a peak of 0.5 limits
            // it to 1.4.
            var gain = (float)Math.Min(wanted, HighestPeak / Peak(samples));
            foreach (ref var sample in samples.AsSpan())
            {
                sample *= gain;
            }
        }
    }

    private static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Abs(sample) > peak ? Math.Abs(sample) : peak;
        }

        return peak;
    }
}
